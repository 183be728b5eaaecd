using System.ComponentModel.DataAnnotations;

namespace Spinneret.Content.Tuning;

/// <param name="PotionCooldown">Seconds between two potions.</param>
/// <param name="LevelUpStepSeconds">The beat of the level-up screen, which takes six of them to build up.</param>
/// <param name="RecordingMode">Draws a hand at the pointer, for filming the game.</param>
/// <param name="PoweredUpSeconds">How long the message stays that follows a purchase in the arachnarium.</param>
public sealed record HudTuning(
    [Range(0.1, 600)] float PotionCooldown,
    [Range(LevelUpTransition.Settle, 2)] float LevelUpStepSeconds,
    float PoweredUpSeconds,
    bool RecordingMode);
