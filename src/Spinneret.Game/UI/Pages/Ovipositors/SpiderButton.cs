/*
 * Switches one button between a kind on offer and a lock that names a level. Lock sets the whole
 * locked look by itself, while Open only undoes the lock and sets the currency, so the caller
 * follows it with Init for the rest.
 */
namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>A kind to queue, or a lock with the level that opens it.</summary>
public sealed class SpiderButton(
    SpiderSelection.Parts parts, Box unlockButton, Label unlockPrice, Box lockPart, Label unlockLevel)
    : SpiderUnlockSelection(parts, unlockButton, unlockPrice)
{
    public required CurrencyIcon UnlockCurrency { get; init; }

    public bool IsLocked => lockPart.Active;

    public void Open(Currency currency)
    {
        (lockPart.Active, Icon.Node.Active) = (false, true);
        UnlockCurrency.Show(currency);
    }

    public void Lock(Color background, int level)
    {
        (lockPart.Active, Icon.Node.Active, UnlockButton.Active, Background.Color) = (true, false, false, background);
        // Bound as a function, so the text is made from the format and the level when the label
        // asks for it.
        unlockLevel.Bind(() => Texts.Format("LockLevel", level));
        Houses.Show(0);
        // Drops the action of an earlier Init, so a tap on a locked kind does not choose it.
        Button.ClearListeners();
    }
}
