namespace Spinneret.Game.UI.Dialogs;

/// <summary>The dialogs by their class. The first stackable one to open pauses the game; the last to close resumes.</summary>
public sealed class DialogsManager(EventsManager eventsManager, ScreenManager screenManager)
{
    private readonly Dictionary<Type, BaseDialog> _dialogs = [];
    private readonly List<BaseDialog> _dialogsStack = [];

    public event Action<BaseDialog>? OnOpenDialog;

    /// <summary>The dialog has hidden; the game is yet to resume.</summary>
    public event Action<BaseDialog>? OnCloseDialog;

    /// <summary>The stackable dialogs that are open or closing, in the order of opening.</summary>
    public IReadOnlyList<BaseDialog> OpenDialogs => _dialogsStack;

    public bool HasOpenDialog => _dialogsStack.Count > 0;

    public void RegisterDialog(BaseDialog dialog)
    {
        if (_dialogs.TryAdd(dialog.GetType(), dialog))
            dialog.SetActive(false);
    }

    public T? GetDialog<T>() where T : BaseDialog => _dialogs.GetValueOrDefault(typeof(T)) as T;

    public T? OpenDialog<T>() where T : BaseDialog
    {
        if (GetDialog<T>() is not { } dialog)
            return null;

        if (dialog.Stackable)
        {
            if (_dialogsStack is [])
                eventsManager.PauseGame(true);

            _dialogsStack.Add(dialog);
            dialog.Node.MoveToLast();
        }
        else
        {
            // One that closes without saying so would gather a handler at every opening.
            dialog.OnClose -= OnDialogClosed;
        }

        dialog.OnClose += OnDialogClosed;
        dialog.ShowDialog();
        OnOpenDialog?.Invoke(dialog);
        return dialog;
    }

    public void CloseDialog(BaseDialog dialog, Action? onClose = null)
    {
        if (_dialogs.ContainsKey(dialog.GetType()))
            dialog.Hide(onClose);
    }

    public void CloseDialog<T>(Action? onClose = null) where T : BaseDialog => GetDialog<T>()?.Hide(onClose);

    /// <summary>The one way to end a pause: its holders overlap in any order, and only the last to go may resume.</summary>
    public void ResumeUnlessCovered()
    {
        var isCovered = HasOpenDialog
            || GetDialog<RateUsDialog>() is { Active: true }
            || Stage.Current.Publisher.Ads.IsBusy
            || screenManager.CurrentScreen is not GameScreen { HoldsPause: false };
        if (!isCovered)
            eventsManager.PauseGame(false);
    }

    public void ClearDialogs()
    {
        _dialogsStack.Clear();
        _dialogs.Clear();
    }

    private void OnDialogClosed(BaseDialog dialog)
    {
        dialog.OnClose -= OnDialogClosed;
        OnCloseDialog?.Invoke(dialog);
        if (_dialogsStack.Remove(dialog))
            ResumeUnlessCovered();
    }
}
