/*
 * Pairs one kind of reward with how much of it is paid.
 */
namespace Spinneret.Game.World.Pickups;

public sealed record RewardTuning(RewardType Type, int Count);
