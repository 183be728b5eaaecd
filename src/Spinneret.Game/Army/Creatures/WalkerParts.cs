namespace Spinneret.Game.Army.Creatures;

/// <summary>What a template hands to anything that walks and can be hurt.</summary>
/// <param name="Body">The model, which is thrown about and sunk while the root stays on the ground.</param>
public record WalkerParts(Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood);

public sealed record SpiderParts(
    Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood, Collider Hitbox, Node Fire)
    : WalkerParts(Agent, Animator, Body, Health, Blood);

public sealed record MonsterParts(
    Agent Agent, Animator Animator, Node Body, HealthHandler Health, BloodSplash Blood,
    MonsterModel Model, Poison Poison, IReadOnlyList<ProviderSettings> Providers)
    : WalkerParts(Agent, Animator, Body, Health, Blood);
