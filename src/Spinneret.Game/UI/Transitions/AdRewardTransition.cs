/*
 * Plays the reward screen in and out on real time. Show takes two steps of one duration each,
 * first the banner's flight with the dimming, then the reward's fade and growth, and only then
 * starts the turning and lets input in. Hide runs its flight, dimming and fade together in one
 * step. Both share InTransition, so a sequence started while another runs ends at once, without
 * its callback.
 */
namespace Spinneret.Game.UI.Transitions;

/// <summary>A banner flies in, then the reward grows before turning rays.</summary>
public sealed class AdRewardTransition(
    Box movePart, Box from, Box to, Image background, Box rotationPart, IReadOnlyList<Box> elementsToScale,
    CanvasGroup canvasGroup, float duration) : ITransition
{
    private const float DurationsPerTurn = 30;

    /// <summary>
    /// Read once at construction, so the background must have its full alpha by then; both
    /// sequences tween between this and 0.
    /// </summary>
    private readonly float _startAlpha = background.Alpha;

    public bool InTransition { get; private set; }

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        if (InTransition)
            yield break;

        InTransition = true;
        foreach (var element in elementsToScale)
            element.LocalScale = Vector3.Zero;

        Fly(from, to, Ease.OutSine);
        background.TweenAlpha(0, _startAlpha, duration, Ease.OutSine);
        (canvasGroup.Alpha, canvasGroup.Node.Active) = (0, true);
        yield return Wait.RealSeconds(duration);

        canvasGroup.TweenAlpha(0, 1, duration, Ease.OutSine);
        foreach (var element in elementsToScale)
            element.ScaleTo(1, duration).Ease(Ease.OutSine).Unscaled();

        yield return Wait.RealSeconds(duration);

        rotationPart.RotateLocalBy(new(0, 0, 360), DurationsPerTurn * duration)
            .Ease(Ease.Linear).Loops(Tween.Forever).Unscaled();
        canvasGroup.SetInteractive(true);
        InTransition = false;
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        if (InTransition)
            yield break;

        InTransition = true;
        canvasGroup.SetInteractive(false);
        Fly(to, from, Ease.InSine);
        var dimming = background.TweenAlpha(_startAlpha, 0, duration, Ease.InSine, turnOffInEnd: true);
        var fading = canvasGroup.TweenAlpha(1, 0, duration, Ease.InSine, turnOffInEnd: true);
        // The turn loops forever and would not end by itself with the screen.
        rotationPart.KillTweens();
        yield return Wait.RealSeconds(duration);

        // Tweens run after routines: left alone, these would switch off a reward that the end step shows next.
        dimming.Complete();
        fading.Complete();
        (movePart.Active, InTransition) = (false, false);
        onEnd?.Invoke();
    }

    private void Fly(Box start, Box end, Ease ease)
    {
        // A flight still under way would pull the banner towards its old goal.
        movePart.KillTweens();
        (movePart.Active, movePart.Position) = (true, start.Position);
        movePart.MoveTo(end.Position, duration).Ease(ease).Unscaled();
    }
}
