namespace Spinneret.Game.UI.Transitions;

/// <summary>Pops a panel to the scale that it has when the transition is built.</summary>
public class ScaleTransition(Box panel, float fadeDuration) : ITransition
{
    private readonly Vector3 _currentScale = panel.LocalScale;

    public bool InTransition { get; private set; }

    protected float FadeDuration => fadeDuration;

    public virtual IEnumerator<Wait> Show(Action? onEnd)
    {
        InTransition = true;
        panel.ResetScale(Vector3.Zero);
        panel.Active = true;
        panel.ScaleTo(_currentScale, fadeDuration).Ease(Ease.OutBack).Unscaled();
        yield return Wait.RealSeconds(fadeDuration);
        InTransition = false;
        onEnd?.Invoke();
    }

    /// <summary>Still counts as running during <paramref name="onEnd"/>.</summary>
    public virtual IEnumerator<Wait> Hide(Action? onEnd)
    {
        InTransition = true;
        panel.PopOut(fadeDuration).Unscaled();
        yield return Wait.RealSeconds(fadeDuration);
        try
        {
            onEnd?.Invoke();
        }
        finally
        {
            InTransition = false;
        }
    }
}
