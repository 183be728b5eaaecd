namespace Spinneret.Game.UI.Dialogs;

/// <summary>A window over the game. Build it active: it registers and hides itself when it starts.</summary>
public abstract class BaseDialog : SafeArea
{
    /// <summary>Raised when a hide has ended and the dialog is inactive.</summary>
    public event Action<BaseDialog>? OnClose;

    /// <summary>Whether it pauses the game when the registry opens it.</summary>
    public bool Stackable { get; init; } = true;

    public float AnimationDuration { get; init; } = 0.3f;

    public ITransition Transition { get; protected set; } = null!;

    /// <summary>During a transition it only activates the dialog, and <paramref name="onEnd"/> never comes.</summary>
    public virtual void ShowDialog(Action? onEnd = null)
    {
        SetActive(true);
        if (!Transition.InTransition)
            Run(Transition.Show(onEnd));
    }

    /// <summary>Does nothing during a transition, or on a dialog that is not showing.</summary>
    public virtual void Hide(Action? end = null)
    {
        if (Transition.InTransition || !Active)
            return;

        Run(Transition.Hide(() =>
        {
            SetActive(false);
            end?.Invoke();
            OnClose?.Invoke(this);
        }));
    }

    public virtual void HideDialog() => Hide();

    /// <summary>Once, after the dialog has been registered and hidden.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnStart()
    {
        Game.DialogsManager.RegisterDialog(this);
        Init();
    }
}
