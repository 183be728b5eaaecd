/*
 * Construction starts painting the SVG on a pool thread, and Apply later collects the pixels for
 * the window and, on macOS, the dock.
 */
using Raylib_cs;
using SkiaSharp;
using Spinneret.Desktop.Interface;

namespace Spinneret.Desktop.Windowing;

/// <summary>Painted while the window opens, which also warms up the slow SVG parser for the loading picture.</summary>
internal sealed class WindowIcon(string contentFolder)
{
    private const int Side = 128;

    private readonly Task<byte[]> _pixels = Task.Run(() => Paint(Path.Combine(contentFolder, "icons", "app-icon.svg")));

    public unsafe void Apply()
    {
        // Waits if the painting is unfinished, and rethrows its exception if it failed.
        var pixels = _pixels.GetAwaiter().GetResult();
        fixed (byte* first = pixels)
        {
            Raylib.SetWindowIcon(
                new() { Data = first, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }

        if (OperatingSystem.IsMacOS())
            DockIcon.Show(pixels, Side);
    }

    private static byte[] Paint(string path)
    {
        var drawing = Drawing.FromSvg(File.ReadAllText(path));
        // Scales by width: a drawing 512 wide is painted at 128 / 512 = 0.25.
        using var painted = drawing.Rasterise(Side / drawing.Size.X);
        using var straight = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Also converts to the unpremultiplied RGBA that DockIcon declares.
        painted.ScalePixels(straight, SKSamplingOptions.Default);
        return straight.Bytes;
    }
}
