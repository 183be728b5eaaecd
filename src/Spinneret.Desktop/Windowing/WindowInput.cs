using Raylib_cs;

namespace Spinneret.Desktop.Windowing;

/// <summary>Hands the mouse to a stage as its one touch, and the keys to its keyboard.</summary>
internal sealed class WindowInput
{
    private readonly Queue<(Vector2 Pixel, bool IsDown)> _changes = new();

    // Raylib keeps only the button's latest state, which loses a click that begins and ends within one frame.
    public WindowInput()
    {
        if (OperatingSystem.IsLinux())
            X11.WatchLeftButton((pixel, isDown) => _changes.Enqueue((pixel, isDown)));
    }

    /// <summary>Reports one press or release at most, so that the game sees each of them in a frame of its own.</summary>
    public void Report(Stage stage, Letterbox box)
    {
        if (!_changes.TryDequeue(out var mouse))
        {
            var density = (float)Raylib.GetRenderHeight() / Math.Max(Raylib.GetScreenHeight(), 1);
            mouse = (Raylib.GetMousePosition() * density, Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        stage.Pointer.Report(box.ToScreen(mouse.Pixel), mouse.IsDown, Raylib.GetMouseWheelMoveV().Y);
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (DeveloperKey(pressed) is { } key)
                stage.Keyboard.Report(key);
        }
    }

    private static Key? DeveloperKey(KeyboardKey key) => key switch
    {
        KeyboardKey.A => Key.A,
        KeyboardKey.S => Key.S,
        KeyboardKey.D => Key.D,
        KeyboardKey.F => Key.F,
        KeyboardKey.G => Key.G,
        KeyboardKey.H => Key.H,
        KeyboardKey.J => Key.J,
        KeyboardKey.Kp0 => Key.Keypad0,
        _ => null,
    };
}
