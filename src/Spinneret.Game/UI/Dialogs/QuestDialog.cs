/*
 * Shows a quest's icon, text and progress, and plays its step and completion animations. Shows and
 * hides run one at a time: a request made during a transition waits in a queue, and GoOn starts
 * the next when a transition ends. SetData and NextStep share one fill tween, and complete it
 * before they write new numbers. Complete ends in a hide, so that too may have to wait its turn.
 */
namespace Spinneret.Game.UI.Dialogs;

/// <summary>
/// The panel of the current quest. The chain waits for its end steps, so unlike other dialogs it drops no request: a
/// show or a hide that comes during a transition follows it.
/// </summary>
public sealed class QuestDialog : BaseDialog
{
    private const float SlowestTappableTime = 0.9f;
    private const float BarSwell = 1.05f;

    private readonly Queue<Action> _waiting = new();
    /// <summary>
    /// The last step after clamping; it starts at -1 so that a first step from 0 blinks.
    /// </summary>
    private (int From, int To) _lastStep = (-1, -1);
    private bool _isProgressBlinking;
    /// <summary>
    /// The check mark's own colour, taken before Init makes it transparent; Complete fades back to
    /// it.
    /// </summary>
    private Color _checkImageColor;
    private Tween? _step;

    /// <summary>A tap on the panel while the game runs.</summary>
    public event Action? OnClick;

    public required Box DialogRectTransform { get; init; }

    public required Button Button { get; init; }

    public required Image Icon { get; init; }

    public required Label MainText { get; init; }

    public required Label StepsText { get; init; }

    public required Image ProgressBar { get; init; }

    public required Box ProgressRect { get; init; }

    public required Image CheckImage { get; init; }

    public required Image BlinkImage { get; init; }

    public Color BlinkColor { get; init; } = Color.Black;

    public Color ProgressBarBlinkColor { get; init; } = Color.Black;

    /// <param name="text">Asked again when the language changes.</param>
    public void SetData(Sprite icon, Func<string> text, int currentStep, int maxSteps)
    {
        _step?.Complete();
        Icon.Sprite = icon;
        MainText.Bind(text);
        UpdateSteps(currentStep, maxSteps);
    }

    public void UpdateSteps(int currentStep, int maxSteps)
    {
        StepsText.Text = $"{currentStep}/{maxSteps}";
        ProgressBar.FillAmount = (float)currentStep / maxSteps;
    }

    /// <summary>
    /// Steps past max are clamped: 4 to 7 of 5 becomes 4 to 5, and the bar fills from 0.8 to 1. A
    /// repeated pair still fills and calls end, but does not blink.
    /// </summary>
    public void NextStep(int from, int to, int max, Action? end = null)
    {
        (from, to) = (Math.Min(from, max), Math.Min(to, max));
        _step?.Complete();
        UpdateSteps(from, max);
        _step = ProgressBar.FillTo((float)to / Math.Max(max, 1), AnimationDuration).Unscaled().Then(() =>
        {
            UpdateSteps(to, max);
            end?.Invoke();
        });

        if ((from, to) == _lastStep)
            return;

        _lastStep = (from, to);
        BlinkProgress();
    }

    /// <summary>
    /// The hide is asked for after three spans of AnimationDuration, 0.9 seconds at 0.3; end comes
    /// once the dialog has hidden.
    /// </summary>
    public void Complete(Action? end = null)
    {
        BlinkImage.Blink(BlinkColor);
        Tween.Sequence(this)
            .Interval(AnimationDuration)
            .Append(CheckImage.ColorTo(_checkImageColor, AnimationDuration))
            .Interval(AnimationDuration)
            .Unscaled()
            .Then(() => Hide(() =>
            {
                CheckImage.Alpha = 0;
                end?.Invoke();
            }));
    }

    public override void ShowDialog(Action? onEnd = null)
    {
        // The base would drop onEnd here, so the whole request is kept.
        if (Transition.InTransition)
            _waiting.Enqueue(() => ShowDialog(onEnd));
        else
            base.ShowDialog(() => GoOn(onEnd));
    }

    /// <summary>
    /// An inactive dialog has nothing to animate, so end comes at once and the queue moves on.
    /// </summary>
    public override void Hide(Action? end = null)
    {
        if (Transition.InTransition)
            _waiting.Enqueue(() => Hide(end));
        else if (Active)
            base.Hide(() => GoOn(end));
        else
            GoOn(end);
    }

    protected override void Init()
    {
        Transition = new TopTransition(DialogRectTransform, BlinkImage, Panel.Rect, BlinkColor, AnimationDuration);
        (_checkImageColor, CheckImage.Alpha) = (CheckImage.Color, 0);
        Button.Clicked += () =>
        {
            if (GameTime.Scale > SlowestTappableTime)
                OnClick?.Invoke();
        };
    }

    protected override void ApplySafeArea(Rect safeArea)
    {
        base.ApplySafeArea(safeArea);
        Lift(DialogRectTransform);
    }

    // What waited was asked for before anything that the end step asks for, so it goes first.
    private void GoOn(Action? end)
    {
        // Takes one request; the transition it starts leads back here for the next. InTransition
        // must be false by now, or the request would only queue itself again.
        if (_waiting.TryDequeue(out var next))
            next();

        end?.Invoke();
    }

    private void BlinkProgress()
    {
        if (_isProgressBlinking)
            return;

        _isProgressBlinking = true;
        ButtonBlink.Flash(ProgressBar, ProgressBarBlinkColor).Then(() => _isProgressBlinking = false);
        ProgressRect.ScaleTo(BarSwell, ButtonBlink.RiseSeconds).Unscaled();
        ProgressRect.ScaleTo(1, ButtonBlink.FallSeconds).Delay(ButtonBlink.FallDelay).Unscaled();
    }
}
