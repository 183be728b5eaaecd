using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Army.Monsters;

/// <summary>One kind of monster. Times are seconds and reaches are world units.</summary>
public sealed record MonsterModel
{
    [Range(1, 1_000_000)]
    public required int Health { get; init; }

    [Range(0.1, 30)]
    public required float Speed { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 180;

    public float WalkingRadius { get; init; } = 13;

    /// <summary>Its own radius, which attackers add to their reach.</summary>
    public required float Width { get; init; }

    public required int AttackPower { get; init; }

    public required FightTuning Fight { get; init; }

    public required RewardTuning[] Rewards { get; init; }
}
