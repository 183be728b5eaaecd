namespace Spinneret.Game.UI.Screens;

/// <summary>
/// Fades and locks a group with a screen that it does not lie under. A hidden screen is switched off, which would stop
/// the routines of all that is on it: a quest panel half way out, an offer's countdown.
/// </summary>
public sealed class ScreenLayer(BaseScreen screen, CanvasGroup group) : Component
{
    protected override void OnAfterFrame()
    {
        group.Alpha = screen.Active ? screen.CanvasGroup.Alpha : 0;
        group.SetInteractive(screen.Active && screen.CanvasGroup.Interactable);
    }
}
