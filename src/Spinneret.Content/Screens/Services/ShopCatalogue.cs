/*
 * Turns the shop's tuning into the data that its page shows. Build makes the sections, Section
 * makes the products of each one, and Product makes their rewards, so one call walks the whole
 * tuning from top to bottom. Colours are named in the tuning and looked up in the shop's shared
 * table along the way. Nothing is kept between calls, so two calls share no product.
 */
namespace Spinneret.Content.Screens.Services;

/// <summary>Stocks the shop from its tuning. Products hold state, so every run gets its own.</summary>
internal static class ShopCatalogue
{
    public static PurchasesWrapper Build(ShopTuning shop)
    {
        // The sections are made into an array before they are used twice. Left as a lazy query, it
        // would run again for Products, and that list would hold other objects than the sections
        // do, each with a state of its own.
        ShopSectionData[] sections = [.. shop.Sections.Select(section => Section(section, shop))];
        return new()
        {
            ShopSections = sections,
            Products = [.. sections.SelectMany(section => section.ProductsOnSection)],
            ShowShopAtBlockID = shop.ShowShopAtBlock,
            ShowShopAtQuestID = shop.ShowShopAtQuest,
        };
    }

    private static ShopSectionData Section(ShopSectionTuning section, ShopTuning shop) => new()
    {
        SectionName = section.Name,
        SectionDisplayData = shop.Colours[section.Colours],
        ProductsOnSection = [.. section.Products.Select(product => Product(product, shop))],
        SectionViewPrefab = () => ShopCards.Section(section.Products.Length),
        ProductOnSectionPrefab = ShopCards.Single,
    };

    /// <summary>
    /// A product without a video is free. Its RewardAdType is then merely the default of the enum,
    /// so BuyMethod has to be read first. Two rewards or more take the bundle card, while one or
    /// none leaves CustomProductPrefab null.
    /// </summary>
    private static ProductData Product(ProductTuning product, ShopTuning shop) => new(product.Id)
    {
        ProductName = product.Name,
        ProductImage = product.Image,
        BuyMethod = product.Video is null ? BuyMethod.FREE : BuyMethod.RV,
        RewardAdType = product.Video.GetValueOrDefault(),
        Rewards = [.. product.Rewards.Select(Reward)],
        Limitations = product.Limitations,
        CustomDisplayData = product.Colours is { } name ? shop.Colours[name] : null,
        CustomProductPrefab = product.Rewards.Length > 1 ? ShopCards.Bundle : null,
        DisabledDisplayData = shop.Colours[shop.DisabledColours],
    };

    /// <summary>
    /// Pairs the provider that pays out with the icon that stands for it. A kind that is not listed
    /// falls through to skull experience, so a new kind needs an arm here.
    /// </summary>
    private static RewardData Reward(ShopRewardTuning reward)
    {
        (RewardProviderData Provider, Sprite Icon) kind = reward.Kind switch
        {
            ShopRewardKind.Meat => (new RewardProviderMeatData(), Icons.Meat),
            ShopRewardKind.Mutagen => (new RewardProviderMutagenData(), Icons.Mutagen),
            ShopRewardKind.HealingPotion => (new RewardProviderHealingPotionData(), Icons.Potion),
            ShopRewardKind.Tickets => (new RewardProviderSkipitsRVTicketsData(), Icons.Ticket),
            _ => (new RewardProviderSkullExperienceData(), Icons.Skull),
        };
        // The pattern matches a list with at least one row. Null and empty both fall back to the
        // fixed Amount.
        return reward.ByLevel is [_, ..] rows
            ? new RewardDataLevelBasedAmount(kind.Provider, rows) { RewardName = $"{reward.Kind}", Image = kind.Icon }
            : new RewardDataFixedAmount(kind.Provider, reward.Amount) { RewardName = $"{reward.Kind}", Image = kind.Icon };
    }
}
