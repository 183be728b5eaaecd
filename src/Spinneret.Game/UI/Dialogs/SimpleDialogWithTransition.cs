namespace Spinneret.Game.UI.Dialogs;

/// <summary>A panel that pops up before a dimmed screen. Its node's name is what analytics call it.</summary>
public abstract class SimpleDialogWithTransition : BaseDialog
{
    private bool _isAwaitingVideo;

    public required Box DialogRectTransform { get; init; }

    public required Image Background { get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        Game.AnalyticsWrapper.MenuOpened(Node.Name);
        base.ShowDialog(onEnd);
    }

    public override void Hide(Action? end = null)
    {
        Game.AnalyticsWrapper.MenuClosed(Node.Name);
        base.Hide(end);
    }

    protected override void OnStart()
    {
        Transition = new SimpleDialogTransition(DialogRectTransform, Background, AnimationDuration);
        (Background.Alpha, Background.Node.Active) = (0, false);
        (DialogRectTransform.LocalScale, DialogRectTransform.Active) = (Vector3.Zero, false);
        base.OnStart();
    }

    // A choice made while the panel still moves would be acted on, and the hide that goes with it dropped.
    protected override void OnAfterFrame() =>
        Node.Get<CanvasGroup>()?.Interactable = !Transition.InTransition && !_isAwaitingVideo;

    /// <summary>Asks for a video, and takes no other choice until it is answered.</summary>
    protected void RequestVideo(RewardAdType type, Action onRewarded, Action onFailed)
    {
        _isAwaitingVideo = true;
        Game.RewardAdsWrapper.Request(type, () => Answer(onRewarded), () => Answer(onFailed));

        void Answer(Action action)
        {
            _isAwaitingVideo = false;
            action();
        }
    }
}
