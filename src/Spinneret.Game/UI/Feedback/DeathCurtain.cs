namespace Spinneret.Game.UI.Feedback;

public sealed class DeathCurtain(Image curtain) : SingleInstance<DeathCurtain>
{
    private const float FadeSeconds = 0.3f;
    private const float LiftDelay = 0.5f;

    /// <summary>Blacks the screen out for a moment, and calls back while nothing can be seen.</summary>
    public void Show(Action? callback)
    {
        curtain.FadeTo(1, FadeSeconds).Then(() => callback?.Invoke());
        curtain.FadeTo(0, FadeSeconds).Delay(LiftDelay);
    }
}
