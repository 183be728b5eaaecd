/*
 * Tweens the background's alpha beside the panel's pop, and waits for the base sequence, which
 * keeps InTransition and calls onEnd.
 */
namespace Spinneret.Game.UI.Transitions;

/// <summary>Pops a panel while the screen behind it dims.</summary>
public sealed class SimpleDialogTransition(Box panel, Image background, float fadeDuration) : ScaleTransition(panel, fadeDuration)
{
    private readonly float _backgroundAlpha = background.Alpha;

    public override IEnumerator<Wait> Show(Action? onEnd)
    {
        // A dimming left from Hide would switch the background off when it ends, under the dialog
        // that now opens.
        background.KillTweens();
        background.TweenAlpha(0, _backgroundAlpha, FadeDuration, Ease.OutSine);
        yield return Wait.For(base.Show(onEnd));
    }

    public override IEnumerator<Wait> Hide(Action? onEnd)
    {
        background.TweenAlpha(_backgroundAlpha, 0, FadeDuration, Ease.InSine, turnOffInEnd: true);
        yield return Wait.For(base.Hide(onEnd));
    }
}
