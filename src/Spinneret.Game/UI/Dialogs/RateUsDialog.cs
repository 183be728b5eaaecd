using Spinneret.Game.Players.States;

namespace Spinneret.Game.UI.Dialogs;

/// <summary>Asks for a rating, once in a saved game. The registry does not open it, so its pause is its own.</summary>
public sealed class RateUsDialog : SimpleDialog
{
    // Game time: a page that has just closed is not followed at once by the question.
    private const float RetrySeconds = 1;

    private bool _isAsking;

    public required Button ButtonRate { get; init; }

    public required Button ButtonLater { get; init; }

    private static SaveData Saved => GlobalManager.Instance.SaveData;

    /// <summary>Waits for whatever else has the screen: a page, a dialog, a video or one of the player's scenes.</summary>
    public override void ShowDialog(Action? onEnd = null)
    {
        if (Saved.IsRateDialogShown || _isAsking)
            return;

        if (Game.GamePaused || Game.Player.CurrentState is IScene)
        {
            Tween.After(this, RetrySeconds, () => ShowDialog(onEnd));
            return;
        }

        _isAsking = true;
        Node.MoveToLast();
        base.ShowDialog(onEnd);
        Game.EventsManager.PauseGame(true);
    }

    public override void HideDialog()
    {
        if (!_isAsking || Transition.InTransition)
            return;

        (_isAsking, Saved.IsRateDialogShown) = (false, true);
        Hide(Game.DialogsManager.ResumeUnlessCovered);
    }

    protected override void Init()
    {
        ButtonRate.Clicked += () =>
        {
            Stage.Current.Publisher.AskForStoreRating();
            HideDialog();
        };
        ButtonLater.Clicked += () =>
        {
            Log.Info("Rate Later Pressed");
            HideDialog();
        };
    }
}
