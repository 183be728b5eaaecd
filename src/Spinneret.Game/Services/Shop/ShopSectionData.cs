/*
 * Describes one shop section: its title, colours and products, with the functions that supply the
 * views for the section and its cards.
 */
using Spinneret.Game.UI.Pages.Shop;

namespace Spinneret.Game.Services.Shop;

public sealed class ShopSectionData
{
    /// <summary>Also the key of its title.</summary>
    public required string SectionName { get; init; }

    public required IReadOnlyList<ProductData> ProductsOnSection { get; init; }

    public required Func<ShopSectionView> SectionViewPrefab { get; init; }

    public required Func<ShopProductView> ProductOnSectionPrefab { get; init; }

    public required ShopDisplayData SectionDisplayData { get; init; }

    public string LocalizedSectionName => Texts.Get(SectionName);

    /// <summary>
    /// Worked out at each read, so it follows the products' visibility; false for an empty list.
    /// </summary>
    public bool HasAtLeastOneVisibleProductOnSection => ProductsOnSection.Any(product => !product.IsHiddenFromStore);
}
