namespace Spinneret.Game.UI.Dialogs;

/// <summary>The warning before an interstitial. It counts game time, so it must never pause the game itself.</summary>
public sealed class InterstitialTimerDialog : BaseDialog
{
    private const string MessageKey = "AdInTimerMessage";

    private Action? _endAction;
    private Routine? _countdown;

    public InterstitialTimerDialog() => Stackable = false;

    public required Box DialogRectTransform { get; init; }

    public required Image ProgressBar { get; init; }

    public required Label TimerLabel { get; init; }

    public void StartTimer(float seconds, Action? end)
    {
        _endAction = end;
        _countdown?.Stop();
        _countdown = Run(CountDown(seconds));
    }

    /// <summary>The countdown still runs out and hides, but nothing follows it.</summary>
    public void ClearEndAction() => _endAction = null;

    protected override void Init() => Transition = new ScaleTransition(DialogRectTransform, AnimationDuration);

    protected override void ApplySafeArea(Rect safeArea)
    {
        base.ApplySafeArea(safeArea);
        Lift(DialogRectTransform);
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        var shown = -1;
        for (var elapsed = 0f; elapsed < seconds; elapsed += GameTime.Delta)
        {
            ProgressBar.FillAmount = elapsed / seconds;
            if ((int)(seconds - elapsed) != shown)
                ShowSeconds(shown = (int)(seconds - elapsed));

            yield return Wait.Frame;
        }

        // The advertisement resumes the game when it ends, so it must not start over something that paused in this very frame.
        while (Game.GamePaused || Transition.InTransition)
            yield return Wait.Frame;

        (var end, _endAction) = (_endAction, null);
        end?.Invoke();
        HideDialog();
    }

    private void ShowSeconds(int seconds) => TimerLabel.Bind(() => Texts.Format(MessageKey, seconds));
}
