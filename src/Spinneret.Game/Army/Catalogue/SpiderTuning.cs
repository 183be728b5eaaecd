using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Army.Catalogue;

/// <summary>One kind of the army. Times are seconds and reaches are world units.</summary>
public sealed record SpiderTuning
{
    public required SpiderType Type { get; init; }

    /// <summary>The army places that one spider books.</summary>
    public required int RequiredSlots { get; init; }

    /// <summary>The player level from which the kind can be unlocked.</summary>
    public required int UnlockLevel { get; init; }

    public int MaxLevel { get; init; } = 2;

    public required int BaseAttack { get; init; }

    [Range(1, 100_000)]
    public required int BaseHealth { get; init; }

    public required float AttackIncreaser { get; init; }

    public required float HealthIncreaser { get; init; }

    [Range(0.1, 30)]
    public required float Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 180;

    /// <summary>How far from the player it roams.</summary>
    public float WalkingRadius { get; init; } = 7;

    /// <summary>Its own radius, which attackers add to their reach.</summary>
    public required float Width { get; init; }

    public required float HatchingTime { get; init; }

    public float EggScale { get; init; } = 1;

    /// <summary>Missing only for the hatchling.</summary>
    public FightTuning? Fight { get; init; }
}

/// <summary>How a spider or a monster picks a fight.</summary>
/// <param name="DamageOffset">From the start of the attack clip to the damage.</param>
public sealed record FightTuning(
    float DetectingRadius, float AttackRadius, [Range(0.1, 60)] float AttackCooldown, float DamageOffset);

/// <summary>The pictures of a kind, and the look of its egg.</summary>
public sealed record SpiderLook(Sprite Icon, Sprite GreyIcon, Mesh BaseEggMesh, Mesh HatchedEggMesh, Material EggMaterial);

/// <summary>The look of a hatchling that will grow into a kind.</summary>
public sealed record ChildConfig(SpiderType Type, Material Material, Mesh Mesh);
