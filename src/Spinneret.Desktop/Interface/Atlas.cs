using Raylib_cs;
using SkiaSharp;

namespace Spinneret.Desktop.Interface;

/// <summary>
/// The one texture that the whole interface is drawn from. Sprites and letters are painted into it when first shown,
/// at about the size they are shown at, so they are sharp in any window.
/// </summary>
internal sealed unsafe class Atlas
{
    // When the atlas runs full it is emptied for what is on screen, and grows, as far as the window's size calls for, only
    // once that alone takes more than half of it. Pictures and letters of every size once shown pile up until it is full,
    // and grown for such a pile, it would hold eleven megabytes more of the driver's memory for good.
    private const int FirstSide = 2048;
    private const int FullSide = 4096;
    private const float SidePerScreenHeight = 2.75f;
    private const int ShelfStep = 16;

    // Painted sizes go up in steps of √2, from a little above what is needed: between 1.3 and 1.85 texels a pixel,
    // which plain linear filtering shows neither blurred nor jagged.
    private const float Oversampling = 1.3f;

    // Texels along a side. Only glows and backdrops get this large; an illustration may keep its own size.
    private const float LargestPicture = 1024;
    private const float LargestLetter = 400;

    private readonly Typefaces _typefaces;
    private readonly Dictionary<(Drawing, float Scale), Rect> _pictures = [];
    private readonly Dictionary<(char, FontWeight, float Pixels, float Outline), (Rect Uv, Rect Bounds)> _letters = [];
    private readonly List<(int X, int Y, int Height)> _shelves = [];
    private int _side;
    private int _usedHeight;
    private bool _crowded;

    public Atlas(Typefaces typefaces)
    {
        _typefaces = typefaces;
        Allocate(FirstSide);
        Clear(0);
    }

    public uint TextureId { get; private set; }

    /// <summary>A patch of plain white.</summary>
    public Rect White { get; private set; }

    /// <summary>Something found no room: the atlas must be cleared and the frame painted again.</summary>
    public bool IsFull { get; private set; }

    public void Clear(float screenPixelHeight)
    {
        var side = Math.Min(FullSide, (int)(screenPixelHeight * SidePerScreenHeight));
        if (_crowded && side > _side)
            Allocate(side);

        _pictures.Clear();
        _letters.Clear();
        _shelves.Clear();
        (_usedHeight, IsFull) = (0, false);
        var white = new SKBitmap(4, 4, SKColorType.Rgba8888, SKAlphaType.Premul);
        white.Erase(SKColors.White);
        White = Store(white);
    }

    /// <summary>After a frame is painted anew on the emptied atlas: what it took tells whether the next clear grows it.</summary>
    public void Repainted() => _crowded = IsFull || _usedHeight * 2 > _side;

    public Rect Picture(Drawing drawing, float pixelsPerUnit)
    {
        var largest = MathF.Max(1, LargestPicture / MathF.Max(drawing.Size.X, drawing.Size.Y));
        var scale = MathF.Min(Step(pixelsPerUnit), largest);
        if (!_pictures.TryGetValue((drawing, scale), out var uv))
            _pictures[(drawing, scale)] = uv = Store(drawing.Rasterise(scale));

        return uv;
    }

    public (Rect Uv, Rect Bounds) Letter(char letter, FontWeight weight, float pixels, float outline)
    {
        pixels = MathF.Min(Step(pixels), LargestLetter);
        var key = (letter, weight, pixels, outline);
        if (!_letters.TryGetValue(key, out var found))
            _letters[key] = found = (Store(_typefaces.Rasterise(letter, weight, pixels, outline, out var bounds)), bounds);

        return found;
    }

    private static float Step(float needed) =>
        MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(needed, 0.01f) * Oversampling)) / 2);

    private void Allocate(int side)
    {
        Rlgl.UnloadTexture(TextureId);
        _side = side;
        TextureId = Rlgl.LoadTexture(null, side, side, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(TextureId, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    // The result runs between the middles of the outermost texels, so neighbours never bleed in, and has a negative
    // height, because a bitmap's first row is its top.
    private Rect Store(SKBitmap bitmap)
    {
        using (bitmap)
        {
            var (width, height) = (bitmap.Width, bitmap.Height);
            if (Reserve(width, height) is not var (x, y))
            {
                IsFull = true;
                return default;
            }

            Rlgl.UpdateTexture(TextureId, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, (void*)bitmap.GetPixels());
            return new(new Vector2(x + 0.5f, y + height - 0.5f) / _side, new Vector2(width - 1, 1 - height) / _side);
        }
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var (x, y, room) = _shelves[i];
            if (room >= height && room < height * 3 / 2 + ShelfStep && x + width <= _side)
            {
                _shelves[i] = (x + width, y, room);
                return (x, y);
            }
        }

        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (_usedHeight + shelfHeight > _side || width > _side)
            return null;

        _shelves.Add((width, _usedHeight, shelfHeight));
        _usedHeight += shelfHeight;
        return (0, _usedHeight - shelfHeight);
    }
}
