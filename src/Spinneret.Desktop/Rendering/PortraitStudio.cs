using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>Photographs the model of a <see cref="Portrait"/> the first time it is asked for.</summary>
public sealed unsafe class PortraitStudio
{
    private const int Side = 384;
    private const float Margin = 1.04f;

    /// <summary>As the camera sees it: over its left shoulder.</summary>
    private static readonly Vector3 s_toLamp = Vector3.Normalize(new(-0.45f, 0.6f, -0.65f));

    private readonly Dictionary<Portrait, Texture2D> _textures = [];
    private readonly Lazy<ShotPainter> _painter;
    private readonly Shot _shot;
    private SmoothTarget? _film;

    internal PortraitStudio(Shot shot, Lazy<ShotPainter> painter) => (_shot, _painter) = (shot, painter);

    /// <summary>Premultiplied, the bottom row first. Not to be called in the middle of a pass: it binds a target of its own.</summary>
    public Texture2D TextureOf(Portrait portrait) =>
        _textures.TryGetValue(portrait, out var texture) ? texture : _textures[portrait] = Develop(Photograph(portrait), portrait.Grey);

    private static IEnumerable<Visual> Showing(Node node) => node.Components.OfType<Visual>()
        .Where(visual => visual is { Enabled: true, Mesh: not null })
        .Concat(node.Children.Where(child => child.Active).SelectMany(Showing));

    private static Texture2D Develop(byte[] pixels, bool grey)
    {
        for (var i = 0; grey && i < pixels.Length; i += 4)
            pixels.AsSpan(i, 3).Fill((byte)(0.24f * pixels[i] + 0.47f * pixels[i + 1] + 0.09f * pixels[i + 2] + 0.1f * pixels[i + 3]));

        fixed (byte* first = pixels)
        {
            var texture = Raylib.LoadTextureFromImage(
                new() { Data = first, Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    private byte[] Photograph(Portrait portrait)
    {
        Compose([.. Showing(portrait.Model())], Rotations.FromAngles(portrait.ViewAngles.X, 180 + portrait.ViewAngles.Y, 0));

        _film ??= new(Side, Side);
        _painter.Value.Paint(_shot, _film.Target, Color.Clear);
        return _film.ReadPixels();
    }

    // Framed by the vertices themselves: the corners of a box around a spider are empty air.
    private void Compose(List<Visual> visuals, Quaternion view)
    {
        var toView = Quaternion.Conjugate(view);
        var seen = Bounds.Around(
            [.. visuals.SelectMany(visual => visual.Mesh!.Positions.Select(point => visual.Node.ToWorld(point).Rotated(toView)))]);
        var centre = seen.Center.Rotated(view);
        var span = MathF.Max(seen.Size.Length(), 0.01f);
        var reach = MathF.Max(MathF.Max(seen.Size.X, seen.Size.Y) / 2 * Margin, 0.01f);
        var lamp = new Sun(s_toLamp.Rotated(view), default, span * 1.5f);
        _shot.Begin(
            Eye.Parallel(centre - Vectors.Forward.Rotated(view) * span * 3, view, reach, span * 6),
            lamp with { ShadowCentre = new Vector2(centre.X, centre.Z) + lamp.Slant * centre.Y });
        visuals.ForEach(_shot.Add);
    }
}
