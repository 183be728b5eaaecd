/*
 * Fades a canvas group frame by frame on real time. Show and Hide wait for Fade, which holds
 * InTransition; Show lets input in after the fade, and Hide shuts it off before.
 */
namespace Spinneret.Game.UI.Transitions;

public sealed class FadeTransition(CanvasGroup canvasGroup, float duration) : ITransition
{
    public bool InTransition { get; private set; }

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        if (InTransition)
            yield break;

        yield return Wait.For(Fade(0, 1));
        canvasGroup.SetInteractive(true);
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        if (InTransition)
            yield break;

        canvasGroup.SetInteractive(false);
        yield return Wait.For(Fade(1, 0));
        onEnd?.Invoke();
    }

    private IEnumerator<Wait> Fade(float from, float to)
    {
        InTransition = true;
        // With a duration of 0.3 and frames of 0.2 it draws at 0 and 0.2, so the exact end value
        // is set after the loop.
        for (var timer = 0f; timer <= duration; timer += GameTime.RealDelta)
        {
            canvasGroup.Alpha = float.Lerp(from, to, Scalar.Fraction(0, duration, timer));
            yield return Wait.Frame;
        }

        (canvasGroup.Alpha, InTransition) = (to, false);
    }
}
