using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Spinneret.Desktop.Interface;

/// <summary>The picture behind a sprite, ready to be painted at any size.</summary>
/// <param name="border">The edges that keep their shape when the picture is stretched, in its own units.</param>
internal sealed class Drawing(Vector2 size, Margins border, Action<SKCanvas> paint)
{
    // Drawings are read ahead in the background, one at a time.
    private static readonly System.Threading.Lock s_parser = new();

    public Vector2 Size => size;

    public Margins Border => border;

    public bool IsSliced => border != default;

    /// <summary>An SVG is sliced when its root says <c>data-border="LEFT TOP RIGHT BOTTOM"</c>.</summary>
    public static Drawing FromSvg(string text)
    {
        using var turn = s_parser.EnterScope();
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(text) ?? throw new FormatException("It holds no picture.");
        var border = XElement.Parse(text).Attribute("data-border")?.Value.Split(' ').Select(float.Parse).ToArray() switch
        {
            null => default,
            [var left, var top, var right, var bottom] => new Margins(left, top, right, bottom),
            _ => throw new FormatException("data-border takes four numbers."),
        };

        // The parsed document weighs far more than the picture that it makes, and is not wanted again.
        var area = parsed.CullRect;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(area).DrawPicture(parsed);
        var picture = recorder.EndRecording();
        return new(new(area.Width, area.Height), border, canvas => canvas.DrawPicture(picture));
    }

    /// <summary>From premultiplied pixels, bottom row first.</summary>
    public static Drawing FromPixels(nint pixels, int width, int height)
    {
        var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        return new(new(width, height), default, canvas =>
        {
            canvas.Scale(1, -1, 0, height / 2f);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
    }

    /// <summary>Premultiplied, top row first.</summary>
    public SKBitmap Rasterise(float scale)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        paint(canvas);
        return bitmap;
    }
}
