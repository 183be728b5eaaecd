namespace Spinneret.Game.UI.Pages;

/// <summary>Takes the prices that pages and dialogs ask.</summary>
public static class Checkout
{
    private static GameManager Game => GameManager.Instance;

    public static bool CanPay(CurrencyPrice price) => Game.AmountOf(price.Currency) >= price.Count;

    /// <summary>Pays all of the prices or none. The first that falls short decides what the player is offered instead.</summary>
    public static bool TryPay(IReadOnlyList<CurrencyPrice> prices, Action? onShortOfMeat = null)
    {
        if (prices.FirstOrDefault(price => !CanPay(price)) is { } tooHigh)
        {
            if (tooHigh.Currency == Currency.Meat)
                onShortOfMeat?.Invoke();
            else if (tooHigh.Currency == Currency.Mutagen)
                Game.DialogsManager.OpenDialog<BuyMutagenDialog>();
            return false;
        }

        foreach (var price in prices)
            Game.Change(price.Currency, -price.Count);
        return true;
    }
}
