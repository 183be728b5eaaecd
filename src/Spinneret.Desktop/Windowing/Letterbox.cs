namespace Spinneret.Desktop.Windowing;

/// <summary>The largest 9:16 rectangle in the middle of a window, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowHeight)
{
    public Vector2 Size => new(Width, Height);

    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Max(1, Math.Min(windowWidth, Scalar.Round(windowHeight * Screen.Aspect)));
        var height = Math.Max(1, Math.Min(windowHeight, Scalar.Round(windowWidth / Screen.Aspect)));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowHeight);
    }

    /// <summary>From the window's pixels, which count from the top left, to the game's screen.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => new(windowPixel.X - X, WindowHeight - windowPixel.Y - Y);
}
