/*
 * Tints a card for a kind yet to come, keeping the image's own alpha, and names its unlock level.
 */
namespace Spinneret.Game.UI.Pages.Arachnarium;

public sealed class UnitPlaceholder(Image iconBackground, Label buttonText) : Control
{
    public void Init(Color color, int unlockLevel)
    {
        iconBackground.Color = color with { A = iconBackground.Alpha };
        buttonText.Bind(() => Texts.Format("UnlockLevel", unlockLevel));
    }
}
