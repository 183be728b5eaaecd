using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Eggs;

/// <summary>What the eggs of every kind have in common.</summary>
public sealed record EggTuning
{
    [Range(1, 100_000)]
    public required int Health { get; init; }

    public required FireTuning Fire { get; init; }

    public required Color BrokenColor { get; init; }

    /// <summary>Seconds of one shake; an egg shakes there and back before it hatches.</summary>
    [Range(0.1, 5)]
    public required float ShakeDuration { get; init; }

    public required float ShakeStrength { get; init; }

    public required int ShakeVibrato { get; init; }
}
