using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Defences;

/// <summary>What every tower has in common. Times are seconds.</summary>
public sealed record TowerTuning
{
    [Range(1, 100_000)]
    public required int Health { get; init; }

    public required FireTuning Fire { get; init; }

    public required int AttackPower { get; init; }

    [Range(0.1, 60)]
    public required float AttackDelay { get; init; }

    public required float AttackRadius { get; init; }

    /// <summary>From the start of the attack clip to the shot.</summary>
    public float DamageDelay { get; init; } = 0.25f;

    public required float RepairTime { get; init; }
}
