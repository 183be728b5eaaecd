/*
 * Runs an arrow hint over a button. Bounce starts the Hint routine and keeps its enumerator in
 * _hint, which marks the hint as on; Hint pops the arrow in and bobs it until BounceChecker is
 * set, then calls ResetBounce to put the arrow away and clear the mark. ToggleVisibility with
 * animation starts the hint once the button has popped in.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>A button with an arrow that can bob over it as a hint.</summary>
public class UpgradeButton : GameComponent
{
    private const float PopSeconds = 0.3f;
    private const float ArrowSeconds = 0.2f;
    private const float HalfBobSeconds = 0.4f;
    private const float BobScale = 1.1f;
    private const float BobHeight = 10;

    private IEnumerator<Wait>? _hint;
    private Routine? _bounceRoutine;
    private Vector2 _arrowStartPoint;

    public required Button Button { get; init; }

    public required Box Arrow { get; init; }

    /// <summary>Set once the button has been used; the hint then stops at its next cycle.</summary>
    public bool BounceChecker { get; set; }

    public bool IsActive => Node.Active;

    protected bool IsBouncing => _hint is not null;

    public virtual void AddListener(Action action) => Button.Clicked += action;

    public virtual void ToggleVisibility(bool value, bool withAnimation)
    {
        if (!value)
            Node.Active = false;
        else if (withAnimation)
            Node.PopIn(PopSeconds, Ease.InQuad).Then(Bounce);
        else
            Node.PopIn(PopSeconds, Ease.InQuad);
    }

    public virtual void Bounce()
    {
        if (!IsBouncing && Node.IsLive)
            _bounceRoutine = Run(_hint = Hint());
    }

    public virtual void ResetBounce()
    {
        _bounceRoutine?.Stop();
        _hint = null;
        Arrow.PopOut(ArrowSeconds, Ease.OutQuad);
        Arrow.MoveAnchoredTo(_arrowStartPoint, ArrowSeconds);
    }

    protected override void OnCreate() => _arrowStartPoint = Arrow.AnchoredPosition;

    protected override void OnEnable()
    {
        // A hint whose routine has stopped goes on with the same enumerator, so it resumes after
        // its last wait rather than starting over. After ResetBounce there is nothing to resume.
        if (_hint is not null && _bounceRoutine is { IsRunning: false })
            _bounceRoutine = Run(_hint);
    }

    private IEnumerator<Wait> Hint()
    {
        Arrow.PopIn(ArrowSeconds, Ease.OutSine);
        yield return Wait.Seconds(ArrowSeconds);
        while (!BounceChecker)
        {
            Arrow.ScaleTo(BobScale, HalfBobSeconds).Ease(Ease.OutSine).Loops(2, yoyo: true);
            Arrow.MoveAnchoredTo(Axis.Y, _arrowStartPoint.Y + BobHeight, HalfBobSeconds).Ease(Ease.OutSine).Loops(2, yoyo: true);
            // Two loops of 0.4 seconds, up and back, take 0.8 seconds, so the bob is over when
            // BounceChecker is next read.
            yield return Wait.Seconds(2 * HalfBobSeconds);
        }

        ResetBounce();
    }
}
