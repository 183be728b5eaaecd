namespace Spinneret.Game.UI.Widgets;

/// <summary>For what floats over the running game, and must not lie over the page or the dialog that has paused it.</summary>
public sealed class HiddenWhilePaused(CanvasGroup group) : GameComponent
{
    private const float FadeSeconds = 0.15f;

    protected override void OnEnable() => group.Alpha = Game.GamePaused ? 0 : 1;

    protected override void OnAfterFrame()
    {
        group.BlocksPointer = !Game.GamePaused;
        group.Alpha += (Game.GamePaused ? -1 : 1) * GameTime.RealDelta / FadeSeconds;
    }
}
