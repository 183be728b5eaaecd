/*
 * Gathers what a human is assembled from, so that each kind passes one object up through Human to
 * Unit, which takes it as WalkerParts.
 */
namespace Spinneret.Game.Army.Humans;

public sealed record HumanParts(Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood)
    : WalkerParts(Agent, Animator, Body, Health, Blood)
{
    public required HumanTuning Tuning { get; init; }

    public required HumanSkinController SkinController { get; init; }

    /// <summary>
    /// Asked again at each SetConfig, since a reused human may change its kind and with it the
    /// damage delay.
    /// </summary>
    public required Func<HumanType, HumanAnimationSettings> AnimationOf { get; init; }

    public required Material Material { get; init; }

    public required Label StrengthIndicator { get; init; }

    public required SkullProvider SkullProvider { get; init; }

    public required BoneProvider BoneProvider { get; init; }

    public required Poison Poison { get; init; }

    public required Corpse Corpse { get; init; }
}
