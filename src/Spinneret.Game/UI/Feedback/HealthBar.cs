/*
 * Draws a health bar's fill and colour, and writes its container's active state only when that
 * state really changes.
 */
namespace Spinneret.Game.UI.Feedback;

public sealed class HealthBar(Box barContainer, Image barFiller) : Control
{
    public void UpdateBar(float fillAmount, Color color) => (barFiller.FillAmount, barFiller.Color) = (fillAmount, color);

    public void ToggleVisibility(bool visible)
    {
        if (barContainer.Active != visible)
            barContainer.Active = visible;
    }
}
