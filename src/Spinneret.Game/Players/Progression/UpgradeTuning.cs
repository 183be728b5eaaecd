using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Players.Progression;

public sealed record UpgradeTuning
{
    public required PlayerUpgrade.Parameter Type { get; init; }

    public bool ShowInUpgradeDialog { get; init; } = true;

    public required int AvailableFromLevel { get; init; }

    public required int MaxLevel { get; init; }

    /// <summary>Added to the parameter by each bought level; negative for a time.</summary>
    [Range(-100, 1000)]
    public required int IncreaseValue { get; init; }

    public required Sprite Icon { get; init; }

    public required PlayerUpgrade.Price[] UpgradePrice { get; init; }
}
