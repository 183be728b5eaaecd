using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Core.Statistics;

public sealed record BalanceTuning
{
    /// <summary>Seconds between two waves.</summary>
    [Range(1, 3600)]
    public required float IterationInterval { get; init; }

    /// <summary>No civilian appears while the enemy side counts this many.</summary>
    public required int MaxUnitsCount { get; init; }

    /// <summary>Seconds between two civilians from one place.</summary>
    [Range(1, 3600)]
    public required int CivilianInterval { get; init; }
}
