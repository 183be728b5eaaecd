/*
 * Builds a section's cards from its data, spreads them over the given rows and redraws them when a
 * product's limitation changes. Init makes the cards first and then subscribes to the products
 * that need checks. Their event calls RefreshSection, which keeps the cards, redraws each one and
 * decides anew whether the section shows.
 */
namespace Spinneret.Game.UI.Pages.Shop;

/// <summary>A title over rows of cards. It shows while any of its products does.</summary>
public sealed class ShopSectionView(ShopSectionTitleView sectionTitle, IReadOnlyList<Box> productsContainers) : Component
{
    public const int CardsPerRow = 3;

    private readonly List<ShopProductView> _productViews = [];
    private ShopSectionData? _sectionData;

    public void Init(ShopSectionData data)
    {
        _sectionData = data;
        RefreshSection(destroyPreviousState: true);
        // The section listens besides its cards, because one product's change can show or hide the
        // whole section.
        foreach (var product in data.ProductsOnSection.Where(product => product.RequiresUpdateCheckForLimitationStateChanged))
        {
            product.OnPurchaseLimitationStateChanged += OnPurchaseLimitationStateChanged;
            WhenDestroyed(() => product.OnPurchaseLimitationStateChanged -= OnPurchaseLimitationStateChanged);
        }
    }

    public void RefreshSection(bool destroyPreviousState)
    {
        if (_sectionData is not { } section)
        {
            Log.Error("ShopSectionView: Section data not initialized, call Init");
            return;
        }

        if (destroyPreviousState)
        {
            DestroyPreviousState();
            InitSection(section);
        }
        else
        {
            _productViews.ForEach(view => view.RefreshUI(destroyPreviousState: false));
        }

        sectionTitle.Refresh(section.LocalizedSectionName, section.SectionDisplayData);
        Node.Active = section.HasAtLeastOneVisibleProductOnSection;
    }

    private void DestroyPreviousState()
    {
        _productViews.ForEach(view => view.Node.Destroy());
        _productViews.Clear();
    }

    private void InitSection(ShopSectionData section)
    {
        foreach (var (index, product) in section.ProductsOnSection.Index())
        {
            // A product's own card takes precedence over the section's common one.
            var view = (product.CustomProductPrefab ?? section.ProductOnSectionPrefab)();
            // Integer division fills row by row: indices 0 to 2 go to row 0, and 3 to 5 to row 1.
            // Seven products therefore need three containers; with fewer, the lookup throws.
            productsContainers[index / CardsPerRow].AddChild(view.Node);
            view.Init(product, section.SectionDisplayData);
            _productViews.Add(view);
        }
    }

    private void OnPurchaseLimitationStateChanged(ProductData product) => RefreshSection(destroyPreviousState: false);
}
