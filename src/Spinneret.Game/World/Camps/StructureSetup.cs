namespace Spinneret.Game.World.Camps;

/// <summary>What a camp structure of any kind is built from.</summary>
/// <param name="Standing">What it loses when it falls: its hold on the ground, and any flames.</param>
/// <param name="DamageRadiusModifier">Must cover the ground that it blocks, or nobody can reach it.</param>
public sealed record StructureSetup(
    HealthHandler Health, IReadOnlyList<ProviderSettings> Rewards, Node Standing, float DamageRadiusModifier);
