namespace Spinneret.Platform.Controls;

public sealed class Button : PointerTarget
{
    /// <summary>The pointer went down and came up on the button, and neither scrolled a list nor wandered off as a drag in between.</summary>
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever the pointer has gone.</summary>
    public event Action? Released;

    /// <summary>Forgets who listens to <see cref="Clicked"/>; the press and release effects stay.</summary>
    public void ClearListeners() => Clicked = null;

    internal override void Press(Vector2 point) => Pressed?.Invoke();

    internal override void Release() => Released?.Invoke();

    internal override void Tap() => Clicked?.Invoke();
}
