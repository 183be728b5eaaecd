namespace Spinneret.Game.UI.Widgets;

/// <summary>A price of several currencies. What the player is short of is marked.</summary>
/// <param name="face">That of the button which asks the price; null where the button has a rule of its own.</param>
public sealed class PriceTags(IReadOnlyList<PriceUI> tags, Image? face)
{
    public void Show(IReadOnlyList<CurrencyPrice> prices)
    {
        face?.Color = PriceLook.Face(prices.All(Checkout.CanPay));
        foreach (var tag in tags)
        {
            tag.SetActive(false);
            foreach (var price in prices.Where(price => price.Currency == tag.Currency))
            {
                tag.Init(price);
                tag.Text.Color = PriceLook.Text(Checkout.CanPay(price));
            }
        }
    }
}
