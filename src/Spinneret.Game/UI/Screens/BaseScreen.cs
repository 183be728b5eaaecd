namespace Spinneret.Game.UI.Screens;

/// <summary>A root screen; one of them is current at a time.</summary>
public abstract class BaseScreen : SafeArea
{
    public required CanvasGroup CanvasGroup { get; init; }

    public float TransitionDuration { get; init; } = 0.3f;

    public ITransition Transition { get; protected set; } = null!;

    public bool InTransition => Transition.InTransition;

    /// <summary>During a transition it only activates the screen, and <paramref name="onEnd"/> never comes.</summary>
    public virtual void Show(Action? onEnd = null)
    {
        SetActive(true);
        if (!InTransition)
            Run(Transition.Show(onEnd));
    }

    public virtual void Hide(Action? onHide = null)
    {
        if (InTransition || !Active)
            return;

        Run(Transition.Hide(() =>
        {
            onHide?.Invoke();
            SetActive(false);
        }));
    }
}
