namespace Spinneret.Game.UI.Widgets;

/// <summary>The icon before a price whose currency depends on what is sold.</summary>
public sealed class CurrencyIcon(Image image, Func<Currency, Sprite> iconOf)
{
    public void Show(Currency currency) => image.Sprite = iconOf(currency);
}
