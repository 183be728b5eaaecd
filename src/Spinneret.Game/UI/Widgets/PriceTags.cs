namespace Spinneret.Game.UI.Widgets;

/// <summary>A price of several currencies. What the player is short of is marked.</summary>
public sealed class PriceTags(params PriceUI[] tags)
{
    public static Color ShortColor { get; } = Color.Hex(0xff8f8a);

    public void Show(IReadOnlyList<CurrencyPrice> prices)
    {
        foreach (var tag in tags)
        {
            tag.SetActive(false);
            foreach (var price in prices.Where(price => price.Currency == tag.Currency))
            {
                tag.Init(price);
                tag.Text.Color = Checkout.CanPay(price) ? Color.White : ShortColor;
            }
        }
    }
}
