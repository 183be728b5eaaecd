namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>Says for a moment why a tap did nothing.</summary>
public sealed class PageAlert(CanvasGroup group)
{
    private const float FadeSeconds = 0.3f;

    public bool IsShowing => group.Node.Active;

    /// <param name="seconds">With both fades.</param>
    public void Show(float seconds)
    {
        group.KillTweens();
        (group.Node.Active, group.Alpha) = (true, 0);
        group.FadeTo(1, FadeSeconds).Unscaled();
        group.FadeTo(0, FadeSeconds).Delay(seconds - FadeSeconds).Unscaled().Then(Hide);
    }

    public void Hide()
    {
        group.KillTweens();
        group.Node.Active = false;
    }
}
