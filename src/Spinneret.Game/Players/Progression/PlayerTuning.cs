using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Players.Progression;

/// <summary>Times are seconds and reaches are world units.</summary>
public sealed record PlayerTuning
{
    /// <summary>Added to the colony's power.</summary>
    public int Strength { get; init; } = 60;

    /// <summary>How far the spider notices enemies and bodies, and also how far it bites.</summary>
    public float DetectingRadius { get; init; } = 8;

    public float RotationSpeed { get; init; } = 15;

    /// <summary>From the death to its dialog.</summary>
    public float ResurrectTime { get; init; } = 5;

    /// <summary>The length of one swing.</summary>
    [Range(0.1, 10)]
    public float AttackDelay { get; init; } = 1.2f;

    /// <summary>From the start of a swing to its damage.</summary>
    public float DamageDelay { get; init; } = 0.25f;

    /// <summary>What one step of growth adds to the scale and the reach.</summary>
    public float ShapeModifier { get; init; } = 0.12f;

    /// <summary>The share of the level's span that a death costs.</summary>
    [Range(0, 1)]
    public float DeathExpLoose { get; init; } = 0.2f;

    public float InvincibleDuration { get; init; } = 5;

    /// <summary>How far from the player a potion heals the army.</summary>
    public required float HealRadius { get; init; }

    /// <summary>The time in which one point of regeneration gives one point of health.</summary>
    [Range(0.1, 60)]
    public required float HealDelay { get; init; }

    public required SkeletonTuning Skeleton { get; init; }

    [MinLength(2)]
    public required int[] ExperiencePerLevel { get; init; }

    public required PlayerParameter[] StarterParameters { get; init; }
}

public sealed record SkeletonTuning(int AttackPower, float AttackRadius, float AttackCooldown, [Range(0, 360)] float FieldOfView);
