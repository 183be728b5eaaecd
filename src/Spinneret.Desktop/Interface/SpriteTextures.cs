using System.Buffers;
using Raylib_cs;
using SkiaSharp;

namespace Spinneret.Desktop.Interface;

/// <summary>Sprites as textures of their own, for 3D materials.</summary>
internal sealed class SpriteTextures(DrawingLibrary drawings)
{
    private const float LongestSide = 256;

    // Stands in for a missing sprite, so that the material still shows its colour.
    private static readonly Drawing s_blank = new(Vector2.One, default, canvas => canvas.Clear(SKColors.White));

    private readonly Dictionary<Sprite, Texture2D> _textures = [];

    /// <summary>
    /// Plain white, without a file, for the driver to be shown behind the loading bar: its first texture with mipmaps
    /// cost it 150 ms, in whatever frame first showed a decal.
    /// </summary>
    public static Sprite Blank { get; } = new("<blank>");

    public Texture2D Of(Sprite sprite)
    {
        if (!_textures.TryGetValue(sprite, out var texture))
            _textures[sprite] = texture = Load(sprite == Blank ? s_blank : drawings.Find(sprite) ?? s_blank);

        return texture;
    }

    private static unsafe Texture2D Load(Drawing drawing)
    {
        using var bitmap = drawing.Rasterise(LongestSide / MathF.Max(drawing.Size.X, drawing.Size.Y));
        var (straight, width) = (bitmap.Pixels, bitmap.Width);

        // Clear texels take the picture's mean colour: left black, they would darken its edge when filtered.
        var sum = straight.Aggregate(
            Vector4.Zero, (total, texel) => total + new Vector4(texel.Red, texel.Green, texel.Blue, 1) * texel.Alpha);
        var mean = sum / MathF.Max(sum.W, 1);

        // A page opened for the first time brings its pictures in mid-play; what is uploaded is not kept.
        var texels = ArrayPool<Raylib_cs.Color>.Shared.Rent(straight.Length);
        for (var i = 0; i < straight.Length; i++)
        {
            var texel = straight[(bitmap.Height - 1 - i / width) * width + i % width];
            texels[i] = texel.Alpha == 0
                ? new((int)mean.X, (int)mean.Y, (int)mean.Z, 0)
                : new(texel.Red, texel.Green, texel.Blue, texel.Alpha);
        }

        try
        {
            fixed (void* data = texels)
            {
                const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
                var texture = Raylib.LoadTextureFromImage(
                    new() { Data = data, Width = width, Height = bitmap.Height, Mipmaps = 1, Format = Format });
                Raylib.GenTextureMipmaps(ref texture);
                Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
                Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
                return texture;
            }
        }
        finally
        {
            ArrayPool<Raylib_cs.Color>.Shared.Return(texels);
        }
    }
}
