namespace Spinneret.Platform.Input;

public enum Key
{
    A,
    S,
    D,
    F,
    G,
    H,
    J,
    Keypad0,
}

/// <summary>The developer keys. Every desktop has a keyboard, so outside developer mode none gets through.</summary>
public sealed class Keyboard(bool enabled)
{
    private int _reported;
    private int _pressed;

    public void Report(Key key) => _reported |= enabled ? 1 << (int)key : 0;

    public bool WentDown(Key key) => (_pressed & (1 << (int)key)) != 0;

    internal void BeginFrame() => (_pressed, _reported) = (_reported, 0);
}
