using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Army.Humans;

/// <summary>One kind of human. Times are seconds and reaches are world units.</summary>
public sealed record HumanConfig
{
    public required HumanType Type { get; init; }

    /// <summary>The number shown beside the health bar.</summary>
    public required int StrengthIndicator { get; init; }

    public required int ExperienceReward { get; init; }

    public int BonesCount { get; init; } = 2;

    public required HumanBalanceSettings BalanceSettings { get; init; }

    public required HumanMovementSettings MovementSettings { get; init; }

    public required HumanHealthSettings HealthSettings { get; init; }

    public required HumanFightSettings FightSettings { get; init; }
}

/// <param name="UnlockLevel">The player level from which spawners use the kind.</param>
/// <param name="Strength">What it takes from a spawner's budget; at 0 no budget would ever fill.</param>
public sealed record HumanBalanceSettings(int UnlockLevel, [Range(1, 1000)] int Strength);

public sealed record HumanMovementSettings([Range(0.1, 30)] float Speed, float RotationSpeed);

public sealed record HumanHealthSettings([Range(1, 100_000)] int Health);

public sealed record HumanFightSettings(
    int AttackPower, [Range(0.1, 60)] float AttackDelay, bool RandomizeDelay, float DetectionRadius, float AttackRadius);

/// <param name="AttackAnimationOffset">From the start of the attack clip to its damage.</param>
public sealed record HumanAnimationSettings(AnimatorController AnimatorController, float AttackAnimationOffset);
