/*
 * Shows and hides a button by scaling it, and holds off input through its canvas group while the
 * scale moves. Show and Hide both run Pop, which sets IsVisible at once, replaces a tween still
 * under way and starts a new one; when that ends, Rest settles alpha and input for the new state.
 * OnCreate records the full scale that Pop grows to, so it has to run before the first Pop.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>A button that pops in and out, and takes no tap while it does.</summary>
public class GameScreenWidget : GameComponent
{
    private const float PopSeconds = 0.2f;

    private Tween? _introOutroAnimation;
    private Vector3 _baseScale = Vector3.One;

    public required Box RootTransform { get; init; }

    public required Button Button { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public bool IsVisibleOnStart { get; init; }

    public bool IsVisible { get; private set; }

    public virtual void Show() => Pop(true);

    public virtual void Hide() => Pop(false);

    public virtual void ToggleVisibility()
    {
        if (IsVisible)
            Hide();
        else
            Show();
    }

    public virtual void SetInteractive(bool interactive) => CanvasGroup.SetInteractive(interactive);

    public virtual void SetVisible(bool visible) => CanvasGroup.Alpha = visible ? 1 : 0;

    protected virtual void OnWidgetButtonPressed()
    {
    }

    protected override void OnCreate() => _baseScale = RootTransform.LocalScale;

    protected override void OnStart()
    {
        // A Show that came before the start has already set IsVisible, so the hidden rest state is
        // applied only if nothing has shown the widget.
        if (IsVisibleOnStart)
            Show();
        else if (!IsVisible)
            Rest(false);

        Button.Clicked += OnWidgetButtonPressed;
    }

    private void Pop(bool shown)
    {
        SetInteractive(false);
        SetVisible(true);
        IsVisible = shown;
        _introOutroAnimation?.Kill();
        RootTransform.LocalScale = shown ? Vector3.Zero : _baseScale;
        _introOutroAnimation = RootTransform.ScaleTo(shown ? _baseScale : Vector3.Zero, PopSeconds)
            .Ease(shown ? Ease.OutBack : Ease.InBack)
            .Then(() => Rest(shown));
    }

    private void Rest(bool shown)
    {
        SetInteractive(shown);
        SetVisible(shown);
    }
}
