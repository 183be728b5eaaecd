using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Services.Shop;

/// <param name="Colours">By name; sections and products refer to them.</param>
/// <param name="DisabledColours">Of a card that cannot be bought just now.</param>
public sealed record ShopTuning(
    int ShowShopAtBlock,
    int ShowShopAtQuest,
    Dictionary<string, ShopDisplayData> Colours,
    string DisabledColours,
    [MinLength(1)] ShopSectionTuning[] Sections);

public sealed record ShopSectionTuning([property: TextKey] string Name, string Colours, [MinLength(1)] ProductTuning[] Products);

public sealed record ProductTuning
{
    /// <summary>Part of the preference keys of its dates: a new one forgets them.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }

    public required Sprite Image { get; init; }

    /// <summary>The reason of the video that pays for it; without one it is free.</summary>
    public RewardAdType? Video { get; init; }

    /// <summary>With more than one, it gets the wide card that lists them.</summary>
    [MinLength(1)]
    public required ShopRewardTuning[] Rewards { get; init; }

    public string? Colours { get; init; }

    public PurchaseLimitationsData? Limitations { get; init; }
}

/// <summary>Has either an amount, or amounts by the player's level.</summary>
public sealed record ShopRewardTuning(
    ShopRewardKind Kind, int Amount = 0, RewardDataLevelBasedAmount.LevelBasedAmount[]? ByLevel = null);

public enum ShopRewardKind
{
    Meat,
    Mutagen,
    HealingPotion,
    Tickets,
    Experience,
}
