namespace Spinneret.Game.UI.Pages.Upgrades;

public sealed record UpgradeItemData
{
    public required PlayerUpgrade.Parameter ParameterType { get; init; }

    public required Sprite IconSprite { get; init; }

    /// <summary>Asked again when the language changes.</summary>
    public required Func<string> Title { get; init; }

    /// <summary>The value now and the next one, in the player's units; asked again when the language changes.</summary>
    public required Func<string> Description { get; init; }

    /// <summary>What the values count; empty where that needs no saying.</summary>
    public required Func<string> Unit { get; init; }

    public required IReadOnlyList<CurrencyPrice> Prices { get; init; }

    /// <summary>There is meat enough. Mutagen does not count: a tap leads to an offer of it.</summary>
    public required bool IsAvailable { get; init; }

    public required bool IsMax { get; init; }

    public required bool IsAd { get; init; }

    public required DateTime AdSwitchTime { get; init; }
}
