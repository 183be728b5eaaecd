/*
 * Moves two halves between their resting places and points above and below, while the background's
 * colour fades along. Show and Hide both wait for Slide, which holds InTransition and shuts input
 * off; Show alone turns it on again. Neither checks InTransition, so the caller must do so before
 * it starts one.
 */
namespace Spinneret.Game.UI.Transitions;

/// <summary>Two halves that slide in from above and below.</summary>
public sealed class GateTransition(CanvasGroup canvasGroup, Image background, Box topPart, Box bottomPart, float duration)
    : ITransition
{
    private readonly Color _backgroundColor = background.Color;
    /// <summary>
    /// The layout at construction is the closed position that Show slides to.
    /// </summary>
    private readonly Vector2 _topPartStartPosition = topPart.AnchoredPosition;
    private readonly Vector2 _bottomPartStartPosition = bottomPart.AnchoredPosition;
    /// <summary>
    /// Half the height plus a sixth, in whole numbers: 1000 gives 500 + 166 = 666. A top part 400
    /// high then starts from Y 200 + 666 = 866.
    /// </summary>
    private readonly int _halfHeight = (int)canvasGroup.Box.Height / 2 + (int)canvasGroup.Box.Height / 6;

    public bool InTransition { get; private set; }

    private Vector2 TopAway => _topPartStartPosition with { Y = topPart.Height / 2 + _halfHeight };

    private Vector2 BottomAway => _bottomPartStartPosition with { Y = -(bottomPart.Height / 2 + _halfHeight) };

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        (canvasGroup.Alpha, background.Color) = (1, _backgroundColor.SetTransparent());
        (topPart.AnchoredPosition, bottomPart.AnchoredPosition) = (TopAway, BottomAway);
        background.ColorTo(_backgroundColor, duration).Ease(Ease.OutSine).Unscaled();
        yield return Wait.For(Slide(_topPartStartPosition, _bottomPartStartPosition));
        canvasGroup.SetInteractive(true);
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        background.ColorTo(_backgroundColor.SetTransparent(), duration).Ease(Ease.InSine).Unscaled();
        yield return Wait.For(Slide(TopAway, BottomAway));
        onEnd?.Invoke();
    }

    private IEnumerator<Wait> Slide(Vector2 top, Vector2 bottom)
    {
        canvasGroup.SetInteractive(false);
        InTransition = true;
        topPart.MoveAnchoredTo(top, duration).Ease(Ease.OutSine).Unscaled();
        bottomPart.MoveAnchoredTo(bottom, duration).Ease(Ease.OutSine).Unscaled();
        yield return Wait.RealSeconds(duration);
        InTransition = false;
    }
}
