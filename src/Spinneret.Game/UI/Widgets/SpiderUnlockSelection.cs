namespace Spinneret.Game.UI.Widgets;

/// <summary>The card of a kind that may still be locked, and then shows what unlocking costs.</summary>
public class SpiderUnlockSelection(SpiderSelection.Parts parts, Box unlockButton, Label unlockPrice) : SpiderSelection(parts)
{
    public Box UnlockButton => unlockButton;

    public void Init(Color background, Sprite icon, int limit, Action click, int price, bool unlocked)
    {
        Init(background, icon, limit, click);
        (unlockButton.Active, unlockPrice.Text) = (!unlocked, $"{price}");
    }
}
