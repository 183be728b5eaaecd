namespace Spinneret.Game.UI.Pages.Arachnarium;

/// <summary>The one button of a spider's card, in its four looks.</summary>
public sealed class UnitButton : Control
{
    public required Button Button { get; init; }

    public required Image Face { get; init; }

    public required Label Text { get; init; }

    public required CurrencyIcon CurrencyIcon { get; init; }

    public required Box ArrowUp { get; init; }

    public required Sprite UnlockSkin { get; init; }

    public required Sprite UpgradeSkin { get; init; }

    public required Sprite LockedSkin { get; init; }

    public required Sprite MaxSkin { get; init; }

    /// <summary>Dims the face while the price is out of reach.</summary>
    public required Color ShortTint { get; init; }

    public void ShowPrice(CurrencyPrice price, bool unlocks)
    {
        Show(unlocks ? UnlockSkin : UpgradeSkin, () => $"{price.Count}", price.Currency);
        ArrowUp.Active = !unlocks;
        if (!Checkout.CanPay(price))
            (Text.Color, Face.Color) = (PriceTags.ShortColor, ShortTint);
    }

    public void ShowLocked(int unlockLevel) => Show(LockedSkin, () => Texts.Format("UnlockLevel", unlockLevel), currency: null);

    public void ShowMax() => Show(MaxSkin, () => Texts.Get("UpgradeMax"), currency: null);

    private void Show(Sprite skin, Func<string> text, Currency? currency)
    {
        (Face.Sprite, Face.Color, Text.Color) = (skin, Color.White, Color.White);
        Text.Bind(text);
        CurrencyIcon.Show(currency);
        Button.Interactable = ArrowUp.Active = currency is not null;
    }
}
