namespace Spinneret.Game.Army.Creatures;

/// <summary>What a template hands to anything that walks and can be hurt.</summary>
/// <param name="Body">The model, which is thrown about and sunk while the root stays on the ground.</param>
public record WalkerParts(Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood);

public sealed record SpiderParts(Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood, Collider Hitbox, Node Fire)
    : WalkerParts(Agent, Animator, Body, Health, Blood);

public sealed record MonsterParts(
    Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood,
    MonsterModel Model, Poison Poison, IReadOnlyList<ProviderSettings> Providers)
    : WalkerParts(Agent, Animator, Body, Health, Blood);

public sealed record HumanParts(Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood)
    : WalkerParts(Agent, Animator, Body, Health, Blood)
{
    public required HumanTuning Tuning { get; init; }

    public required HumanSkinController SkinController { get; init; }

    public required Func<HumanType, HumanAnimationSettings> AnimationOf { get; init; }

    public required Material Material { get; init; }

    public required Label StrengthIndicator { get; init; }

    public required SkullProvider SkullProvider { get; init; }

    public required BoneProvider BoneProvider { get; init; }

    public required Poison Poison { get; init; }

    public required Corpse Corpse { get; init; }
}
