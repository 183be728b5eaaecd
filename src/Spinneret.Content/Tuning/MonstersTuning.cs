/*
 * Carries the poison tuning and the models of scorpions and beetles together as one value.
 */
namespace Spinneret.Content.Tuning;

public sealed record MonstersTuning(
    PoisonTuning Poison,
    MonsterModel Scorpion,
    MonsterModel ScorpionRaider,
    MonsterModel ScorpionBoss,
    MonsterModel Beetle,
    MonsterModel BeetleRaider,
    MonsterModel BeetleBoss);
