namespace Spinneret.Game.UI.Pages.Shop;

/// <summary>Counts a product's cooldown down on its card, and clears away the dates that have run out.</summary>
public sealed class ShopProductLimitationView(Label text) : Component
{
    private ProductData? _product;
    private int _lastUpdate;

    public void Init(ProductData product)
    {
        _product = product;
        Enabled = product.IsRequiringInfoTextRefreshEverySecond;
        if (!Enabled && !product.IsAnyDateRunning)
            product.DeletePreference();
    }

    protected override void OnFrame()
    {
        if (_product is null || (int)GameTime.RealNow <= _lastUpdate)
            return;

        _lastUpdate = (int)GameTime.RealNow;
        Init(_product);
        text.Text = Enabled ? _product.GetPurchaseLimitationInfoText() : "";
    }
}
