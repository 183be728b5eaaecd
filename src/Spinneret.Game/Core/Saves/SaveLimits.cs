namespace Spinneret.Game.Core.Saves;

/// <summary>What the shipped tables can serve; a stored document is held to it.</summary>
public sealed record SaveLimits
{
    public required ExperienceTable PlayerLevels { get; init; }

    public required IReadOnlyDictionary<int, ExperienceTable> BranchLevels { get; init; }

    public required IReadOnlyDictionary<PlayerUpgrade.Parameter, int> MaxUpgradeLevels { get; init; }

    /// <summary>One entry for each adult kind.</summary>
    public required IReadOnlyDictionary<SpiderType, int> MaxSpiderLevels { get; init; }

    public required IReadOnlyList<int> QuestsPerBlock { get; init; }

    public required int MaxQueueSlots { get; init; }
}
