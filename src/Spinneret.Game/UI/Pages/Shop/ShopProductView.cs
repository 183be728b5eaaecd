/*
 * Binds a card to one product and keeps its texts, colours, rewards and button in step with that
 * product. Init stores the product, subscribes to its limitation event if it asks for checks, and
 * draws everything. OnFrame then prompts such products to check their state, and the event leads
 * back to RefreshUI, which keeps the reward entries and redraws them. The button's state follows
 * the product on each frame, apart from those redraws.
 */
namespace Spinneret.Game.UI.Pages.Shop;

/// <summary>One product's card: on sale, disabled with the reason in place of its price, or hidden.</summary>
public sealed class ShopProductView : Component
{
    private const float NoVideoAlpha = 0.45f;

    private readonly List<ShopProductRewardView> _rewardViews = [];
    private ShopDisplayData? _displayData;

    public required Label ProductName { get; init; }

    public required Image ProductImage { get; init; }

    public required Label ProductPrice { get; init; }

    public required Button PurchaseButton { get; init; }

    /// <summary>Fades while the product's video cannot be had.</summary>
    public required CanvasGroup PriceGroup { get; init; }

    public required ShopPanelView ShopPanelView { get; init; }

    public Label? ProductSingleQuantityText { get; init; }

    /// <summary>For a card that lists its rewards: adds one entry to the list.</summary>
    public Func<ShopProductRewardView>? AddRewardView { get; init; }

    public ShopProductLimitationView? LimitationView { get; init; }

    public ProductTimeLimitedOfferTimerView? TimeLimitedOfferTimer { get; init; }

    public ProductData? Product { get; private set; }

    /// <summary>
    /// Meant to be called once per card, since each call adds a subscription. The product's own
    /// display data wins over the section's.
    /// </summary>
    public void Init(ProductData product, ShopDisplayData? sectionDisplayData)
    {
        (Product, _displayData) = (product, product.CustomDisplayData ?? sectionDisplayData);
        if (_displayData is null)
            Log.Error($"Expected {product.ProductID} on {product.ProductName} to provide display data.");

        if (product.RequiresUpdateCheckForLimitationStateChanged)
        {
            product.OnPurchaseLimitationStateChanged += OnPurchaseLimitationStateChanged;
            // Without this the product would go on calling a card that has been destroyed.
            WhenDestroyed(() => product.OnPurchaseLimitationStateChanged -= OnPurchaseLimitationStateChanged);
        }

        RefreshUI(destroyPreviousState: true);
    }

    public void RefreshUI(bool destroyPreviousState)
    {
        if (Product is not { } product)
            return;

        var isDisabled = product.IsOnDisabledState;
        ProductName.Text = product.LocalizedProductName;
        ProductImage.Sprite = product.ProductImage;
        // The first reward is read only if the card has this label, so a product with no rewards
        // needs a card without it.
        ProductSingleQuantityText?.Text = $"{product.Rewards[0].Amount}";
        RefreshProductRewards(product, destroyPreviousState);
        // A disabled product uses its disabled colours if it has them, otherwise the ordinary
        // ones. With neither, the panel is left as it was.
        if (((isDisabled ? product.DisabledDisplayData : null) ?? _displayData) is { } colours)
            ShopPanelView.Refresh(colours);

        ProductPrice.Text = isDisabled ? product.GetPurchaseLimitationInfoText() : GetPrice(product);
        LimitationView?.Init(product);
        TimeLimitedOfferTimer?.Init(product);
        Node.Active = !product.IsHiddenFromStore;
    }

    /// <summary>
    /// Product is read at the moment of the tap, so the handler can be attached before Init; a tap
    /// before then does nothing.
    /// </summary>
    protected override void OnCreate() => PurchaseButton.Clicked += () => Product?.TryPurchase();

    protected override void OnFrame()
    {
        if (Product is not { } product)
            return;

        if (product.RequiresUpdateCheckForLimitationStateChanged)
            product.CheckPurchaseLimitationStateChanged();

        // Only products paid for with a video can lock the button here; other buying methods leave
        // it open.
        PurchaseButton.Interactable = product.BuyMethod != BuyMethod.RV || product.CanBeBoughtWithRv;
        PriceGroup.Alpha = PurchaseButton.Interactable ? 1 : NoVideoAlpha;
    }

    private static string GetPrice(ProductData product) =>
        product.PurchaseCostFormattedString is { Length: > 0 } cost ? cost : "???";

    private void RefreshProductRewards(ProductData product, bool destroyPreviousState)
    {
        // A card without AddRewardView keeps an empty list, and the refresh below then does
        // nothing.
        if (destroyPreviousState && AddRewardView is not null)
        {
            _rewardViews.ForEach(view => view.Node.Destroy());
            _rewardViews.Clear();
            foreach (var reward in product.Rewards)
            {
                _rewardViews.Add(AddRewardView());
                _rewardViews[^1].Init(reward);
            }
        }

        _rewardViews.ForEach(view => view.Refresh());
    }

    private void OnPurchaseLimitationStateChanged(ProductData product)
    {
        Log.Info("OnPurchaseLimitationStateChanged");
        RefreshUI(destroyPreviousState: false);
    }
}
