/*
 * Scales an icon in and out and passes button clicks to Click only while IsActive is set. Show,
 * Hide and OnStart all go through Initialize, so the icon may be shown before it starts.
 * _isAnimationActive makes Show do nothing while the icon moves either way, so a Show during a
 * hide is dropped, not queued.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>A round icon that scales in, and takes taps once it has.</summary>
public abstract class HUDIcon : GameComponent
{
    private bool _isAnimationActive;
    private Vector3 _startScale;

    public required Button Button { get; init; }

    public float AnimationDuration { get; init; } = 0.3f;

    public bool IsActive { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Show()
    {
        Initialize();
        if (IsActive || _isAnimationActive)
            return;

        _isAnimationActive = true;
        Node.ScaleTo(_startScale, AnimationDuration).Ease(Ease.OutBack)
            .Then(() => (_isAnimationActive, IsActive) = (false, true));
    }

    public void Hide(Action? end = null)
    {
        Initialize();
        (IsActive, _isAnimationActive) = (false, true);
        Node.KillTweens();
        Node.ScaleTo(0, AnimationDuration).Ease(Ease.InBack).Unscaled().Then(() =>
        {
            _isAnimationActive = false;
            end?.Invoke();
        });
    }

    protected abstract void Click();

    protected override void OnStart() => Initialize();

    private void Initialize()
    {
        // A second pass could record the zero scale as the full one, and would hook the click
        // twice.
        if (IsInitialized)
            return;

        (IsInitialized, _startScale, Node.LocalScale) = (true, Node.LocalScale, Vector3.Zero);
        Button.Clicked += () =>
        {
            if (IsActive)
                Click();
        };
    }
}
