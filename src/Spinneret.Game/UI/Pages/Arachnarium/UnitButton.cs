namespace Spinneret.Game.UI.Pages.Arachnarium;

/// <summary>The one button of a spider's card, in its four looks.</summary>
public sealed class UnitButton : Control
{
    public required Button Button { get; init; }

    public required Image Face { get; init; }

    public required Label Text { get; init; }

    public required Image CurrencyIcon { get; init; }

    public required Box ArrowUp { get; init; }

    public required Sprite UnlockSkin { get; init; }

    public required Sprite UpgradeSkin { get; init; }

    public required Sprite LockedSkin { get; init; }

    public required Sprite MaxSkin { get; init; }

    public required Func<Currency, Sprite> IconOf { get; init; }

    public void ShowPrice(CurrencyPrice price, bool unlocks)
    {
        Show(unlocks ? UnlockSkin : UpgradeSkin, () => $"{price.Count}", isAvailable: true);
        (CurrencyIcon.Sprite, ArrowUp.Active) = (IconOf(price.Currency), !unlocks);
        if (!Checkout.CanPay(price))
            Text.Color = PriceTags.ShortColor;
    }

    public void ShowLocked(int unlockLevel) => Show(LockedSkin, () => Texts.Format("UnlockLevel", unlockLevel), isAvailable: false);

    public void ShowMax() => Show(MaxSkin, () => Texts.Get("UpgradeMax"), isAvailable: false);

    private void Show(Sprite skin, Func<string> text, bool isAvailable)
    {
        (Face.Sprite, Text.Color) = (skin, Color.White);
        Text.Bind(text);
        Button.Interactable = CurrencyIcon.Node.Active = ArrowUp.Active = isAvailable;
    }
}
