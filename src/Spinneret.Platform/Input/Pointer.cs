namespace Spinneret.Platform.Input;

/// <summary>The one touch, in screen pixels from the bottom left. The host reports; the next frame sees it.</summary>
public sealed class Pointer
{
    private Vector2 _reportedPosition;
    private bool _reportedDown;
    private float _reportedWheel;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    public void Report(Vector2 position, bool isDown, float wheel = 0) =>
        (_reportedPosition, _reportedDown, _reportedWheel) = (position, isDown, _reportedWheel + wheel);

    internal void BeginFrame()
    {
        (WentDown, WentUp) = (_reportedDown && !IsDown, !_reportedDown && IsDown);
        (Position, IsDown, Wheel, _reportedWheel) = (_reportedPosition, _reportedDown, _reportedWheel, 0);
    }
}
