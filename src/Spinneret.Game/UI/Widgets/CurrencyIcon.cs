namespace Spinneret.Game.UI.Widgets;

/// <summary>The icon before a price whose currency depends on what is sold.</summary>
public sealed class CurrencyIcon(Image image, Func<Currency, Sprite> iconOf)
{
    /// <param name="currency">Null hides the icon.</param>
    public void Show(Currency? currency)
    {
        image.Node.Active = currency is not null;
        if (currency is { } shown)
            image.Sprite = iconOf(shown);
    }
}
