/*
 * Switches a card's button between a price, a locked plate and a maximum plate. All three go
 * through ShowOnly, which leaves just one part active.
 */
namespace Spinneret.Game.UI.Pages.Arachnarium;

/// <summary>The one button of a spider's card, and the two plates that stand in for it when nothing is on sale.</summary>
public sealed class UnitButton : Control
{
    public required Button Button { get; init; }

    public required Image Face { get; init; }

    public required Label Text { get; init; }

    public required CurrencyIcon CurrencyIcon { get; init; }

    public required Box ArrowUp { get; init; }

    public required Sprite UnlockSkin { get; init; }

    public required Sprite UpgradeSkin { get; init; }

    public required Box LockedPart { get; init; }

    public required Label LockedText { get; init; }

    public required Box MaxPart { get; init; }

    public void ShowPrice(CurrencyPrice price, bool unlocks)
    {
        ShowOnly(Face.Box);
        // A price beyond the player's means changes only the colours; the button still takes taps,
        // so the listener has to check payment.
        var canPay = Checkout.CanPay(price);
        (Face.Sprite, Face.Color) = (unlocks ? UnlockSkin : UpgradeSkin, PriceLook.Face(canPay));
        (Text.Text, Text.Color) = ($"{price.Count}", PriceLook.Text(canPay));
        CurrencyIcon.Show(price.Currency);
        ArrowUp.Active = !unlocks;
    }

    public void ShowLocked(int unlockLevel)
    {
        ShowOnly(LockedPart);
        LockedText.Bind(() => Texts.Format("UnlockLevel", unlockLevel));
    }

    public void ShowMax() => ShowOnly(MaxPart);

    private void ShowOnly(Box part)
    {
        // Being tappable and showing the face are one value, so the button is not interactable
        // behind the locked and maximum plates.
        Button.Interactable = Face.Box.Active = part == Face.Box;
        (LockedPart.Active, MaxPart.Active) = (part == LockedPart, part == MaxPart);
    }
}
