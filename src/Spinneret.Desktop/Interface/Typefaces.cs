using SkiaSharp;

namespace Spinneret.Desktop.Interface;

/// <summary>The two weights of the game's font, for measuring and for painting letters.</summary>
internal sealed class Typefaces(string folder, DrawingLibrary drawings) : Ruler
{
    // Letters are read at this size and scaled, so that their proportions are the same at every size.
    private const float Em = 256;

    private readonly SKFont[] _fonts = [.. Enum.GetValues<FontWeight>().Select(weight => Load(folder, weight))];
    private readonly Dictionary<(char, FontWeight), float> _advances = [];

    public override float Advance(char letter, FontWeight weight)
    {
        if (_advances.TryGetValue((letter, weight), out var advance))
            return advance;

        var font = _fonts[(int)weight];
        if (!font.ContainsGlyph(letter))
            Log.Info($"The font has no letter U+{(int)letter:X4}.");

        return _advances[(letter, weight)] = font.MeasureText(letter.ToString()) / Em;
    }

    public override Vector2? SizeOf(Sprite sprite) => drawings.Find(sprite)?.Size;

    /// <summary>
    /// A white letter, grown by an outline. The outline and the bounds are in font sizes, the bounds from the pen.
    /// </summary>
    public SKBitmap Rasterise(char letter, FontWeight weight, float pixels, float outline, out Rect bounds)
    {
        using var path = _fonts[(int)weight].GetTextPath(letter.ToString());
        path.Transform(SKMatrix.CreateScale(pixels / Em, pixels / Em));
        var margin = outline * pixels + 2;
        var area = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, margin, margin), outwards: true);

        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-area.Left, -area.Top);
        canvas.DrawPath(path, paint);
        if (outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline * pixels);
            canvas.DrawPath(path, paint);
        }

        // From the middle of the first pixel to the middle of the last, as the atlas maps it.
        bounds = new(
            new Vector2(area.Left + 0.5f, 0.5f - area.Bottom) / pixels, new Vector2(area.Width - 1, area.Height - 1) / pixels);
        return bitmap;
    }

    private static SKFont Load(string folder, FontWeight weight)
    {
        var path = Path.Combine(folder, $"OpenSans-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
        return new(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }
}
