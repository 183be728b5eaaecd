namespace Spinneret.Game.UI.Screens;

/// <summary>A page of the tab bar.</summary>
public abstract class TabView : GameComponent
{
    public const float TransitionDuration = 0.3f;

    private bool _isInitialized;

    /// <summary>The page was closed, as opposed to hidden for another one.</summary>
    public event Action? OnClose;

    public Button? CloseButton { get; init; }

    /// <summary>Built by <see cref="Init"/>.</summary>
    public ITransition Transition { get; protected set; } = null!;

    public bool InTransition => Transition.InTransition;

    public bool Active => Node.Active;

    public void SetActive(bool active)
    {
        Initialize();
        Node.Active = active;
    }

    /// <summary>During a transition it only activates the page, and <paramref name="onEnd"/> never comes.</summary>
    public virtual void Show(Action? onEnd)
    {
        SetActive(true);
        if (!InTransition)
            Run(Transition.Show(onEnd));
    }

    /// <summary>Does nothing during a transition, or on a page that is not showing.</summary>
    public virtual void Hide(Action? onHide)
    {
        if (InTransition || !Active)
            return;

        Run(Transition.Hide(() =>
        {
            SetActive(false);
            onHide?.Invoke();
        }));
    }

    public void Close() => Close(null);

    // Pages drop their listeners as they hide, so a hide that would do nothing must not be started.
    public void Close(Action? onHide)
    {
        if (InTransition || !Active)
            return;

        Hide(() =>
        {
            onHide?.Invoke();
            OnClose?.Invoke();
        });
    }

    /// <summary>Once, when the tab bar is built, which is before the save is loaded.</summary>
    protected abstract void Init();

    protected override void OnCreate() => Initialize();

    private void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        CloseButton?.Clicked += Close;
        Init();
    }
}
