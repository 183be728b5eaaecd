using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;
using Spinneret.Desktop.Rendering;

namespace Spinneret.Desktop.Windowing;

/// <summary>The process's one window. It shows whichever stage it is handed.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private static readonly Color s_bars = Color.Hex(0x1e1230);
    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "basic render"];

    private readonly FrameRenderer _renderer;
    private readonly WindowInput _input;
    private readonly WindowIcon _icon;
    private readonly bool _hasGpu;
    private SmoothTarget? _smoothTarget;

    /// <summary>Stays hidden until it has something to show. Without a size it takes one that suits the monitor.</summary>
    /// <exception cref="WindowException">The machine cannot show a window.</exception>
    public GameWindow(string contentFolder, (int Width, int Height)? size)
    {
        CodeWarmer.Start();
        if (OperatingSystem.IsLinux())
            X11.RequireDisplay();

        _icon = new(contentFolder);
        RaylibMessages.Intercept();

        // Only macOS measures a window in anything but pixels. Without AlwaysRun, a minimised one would not heed signals.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow
            | ConfigFlags.VSyncHint | (OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0));
        Raylib.InitWindow(size?.Width ?? 540, size?.Height ?? 960, "Spinneret");
        Raylib.SetExitKey(KeyboardKey.Null);
        Driver = Marshal.PtrToStringAnsi(Gl.GetString(Gl.Renderer)) ?? "";
        _hasGpu = !s_softwareRenderers.Any(name => Driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        if (size is null)
            SuitMonitor();

        _renderer = new(contentFolder);
        _input = new();
    }

    public string Driver { get; }

    public DrawCounts Counts => _renderer.Counts;

    public Letterbox Letterbox => Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool WasClosed => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsFocused => Raylib.IsWindowFocused();

    /// <summary>Takes in what has happened to the window since the last call.</summary>
    public void ReadEvents() => Raylib.PollInputEvents();

    /// <summary>Tells a stage the size of its screen, and what the mouse and the keys did.</summary>
    public void Report(Stage stage)
    {
        stage.Screen.Size = Letterbox.Size;
        _input.Report(stage, Letterbox);
    }

    /// <summary>Draws the stage and shows it, with smooth edges where there is a GPU.</summary>
    public void Show(Stage stage) => Show(stage, _hasGpu);

    public void Show(Stage stage, bool smooth)
    {
        if (Raylib.IsWindowHidden())
        {
            _icon.Apply();
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        var box = Letterbox;
        var window = new Target(0, 0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (window.Width != box.Width || window.Height != box.Height)
            window.BindAndClear(s_bars);

        if (smooth)
        {
            if ((_smoothTarget?.Width, _smoothTarget?.Height) != (box.Width, box.Height))
            {
                _smoothTarget?.Dispose();
                _smoothTarget = new(box.Width, box.Height);
            }

            _renderer.Draw(stage, _smoothTarget!.Target, smooth);
            _smoothTarget.CopyToWindow(box.X, box.Y);
        }
        else
        {
            _renderer.Draw(stage, new(0, box.X, box.Y, box.Width, box.Height), smooth);
        }

        window.Bind();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Shows the stage with smooth edges, with every portrait on it in, and saves the picture as a PNG.</summary>
    public void Photograph(Stage stage, string path)
    {
        // Each frame takes at least one portrait, so this ends.
        do
            Show(stage, smooth: true);
        while (_renderer.PortraitsWaiting);

        var info = new SKImageInfo(_smoothTarget!.Width, _smoothTarget.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        var rows = _smoothTarget.ReadPixels().Chunk(info.RowBytes).Reverse();
        using var picture = SKImage.FromPixelCopy(info, rows.SelectMany(row => row).ToArray());
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
        File.WriteAllBytes(path, png!.ToArray());
    }

    public void Dispose() => Raylib.CloseWindow();

    // The software renderer pays for every pixel, so there the window shrinks to fit but does not grow.
    private void SuitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.Y <= 0)
            return;

        var height = MathF.Min(room.Y * 0.85f, _hasGpu ? room.Y : Raylib.GetScreenHeight());
        var size = new Vector2(9, 16) * MathF.Ceiling(height / 16);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
