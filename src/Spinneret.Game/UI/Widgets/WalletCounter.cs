namespace Spinneret.Game.UI.Widgets;

/// <summary>What the player has of a currency, on a page that spends it.</summary>
public sealed class WalletCounter(Currency currency, Label text) : GameComponent
{
    private int? _shown;

    protected override void OnAfterFrame()
    {
        var amount = Game.AmountOf(currency);
        if (amount != _shown)
            (_shown, text.Text) = (amount, ConvertUtil.ConvertFloat(amount));
    }
}
