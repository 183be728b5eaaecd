namespace Spinneret.Game.UI.Widgets;

/// <summary>A price in one currency; it ignores prices in any other.</summary>
public sealed class PriceUI(Currency currency, Label priceText, Box row)
{
    public Currency Currency => currency;

    public Label Text => priceText;

    public void Init(CurrencyPrice price)
    {
        if (price.Currency == currency)
            (row.Active, priceText.Text) = (true, $"{price.Count}");
    }

    public void SetActive(bool active) => row.Active = active;
}
