using Spinneret.Desktop.Interface;

namespace Spinneret.Desktop.Rendering;

/// <summary>Photographs the model of a <see cref="Portrait"/>.</summary>
internal sealed class PortraitStudio(Shot shot, Lazy<ShotPainter> painter)
{
    private const int Side = 384;
    private const float Margin = 1.04f;

    /// <summary>As the camera sees it: over its left shoulder.</summary>
    private static readonly Vector3 s_toLamp = Vector3.Normalize(new(-0.45f, 0.6f, -0.65f));

    /// <summary>The shares of red, green, blue and alpha in grey. The last keeps a black spider visible.</summary>
    private static readonly Vector4 s_greyMix = new(0.2f, 0.4f, 0.08f, 0.2f);

    // Portraits come in a burst when a page first shows its cards, over a few frames, and every one of them shares the film.
    // Between bursts it is put away, for it holds five megabytes of the driver's memory.
    private SmoothTarget? _film;

    // A portrait is copied out of this as soon as it is read, so every one of them shares it.
    private byte[]? _pixels;

    /// <summary>Not to be called in the middle of a pass: it binds a target of its own.</summary>
    public unsafe Drawing Photograph(Portrait portrait)
    {
        Compose([.. Showing(portrait.Model())], Rotations.FromAngles(portrait.ViewAngles.X, 180 + portrait.ViewAngles.Y, 0));
        var pixels = Develop(shot);
        if (portrait.Grey)
            DrainColour(pixels);

        fixed (byte* first = pixels)
            return Drawing.FromPixels((nint)first, Side, Side);
    }

    /// <summary>Paints a shot on the film and reads it back, as for a portrait. The first time cost the driver 60 ms.</summary>
    public Span<byte> Develop(Shot taken)
    {
        _film ??= new(Side, Side);
        painter.Value.Paint(taken, _film.Target, Color.Clear);
        _pixels ??= new byte[_film.ByteCount];
        _film.ReadPixels(_pixels);
        return _pixels;
    }

    /// <summary>At the end of a frame that left no portrait for the next.</summary>
    public void PutAway()
    {
        _film?.Dispose();
        _film = null;
    }

    private static IEnumerable<Visual> Showing(Node node) => node.Components.OfType<Visual>()
        .Where(visual => visual is { Enabled: true, Mesh: not null })
        .Concat(node.Children.Where(child => child.Active).SelectMany(Showing));

    private static void DrainColour(Span<byte> pixels)
    {
        for (var i = 0; i < pixels.Length; i += 4)
            pixels.Slice(i, 3).Fill((byte)Vector4.Dot(s_greyMix, new(pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3])));
    }

    // Framed by the vertices themselves: the corners of a box around a spider are empty air.
    private void Compose(List<Visual> visuals, Quaternion view)
    {
        var (unturn, around) = (Quaternion.Conjugate(view), (Bounds?)null);
        foreach (var visual in visuals)
        {
            var world = visual.Node.WorldMatrix;
            foreach (var position in visual.Mesh!.Positions)
            {
                var point = Vector3.Transform(position, world).Rotated(unturn);
                around = around?.With(new(point, point)) ?? new(point, point);
            }
        }

        var seen = around ?? default;
        var centre = seen.Center.Rotated(view);
        var span = MathF.Max(seen.Size.Length(), 0.01f);
        var reach = MathF.Max(MathF.Max(seen.Size.X, seen.Size.Y) / 2 * Margin, 0.01f);
        var lamp = new Sun(s_toLamp.Rotated(view), default, span * 1.5f);
        shot.Begin(
            Eye.Parallel(centre - Vectors.Forward.Rotated(view) * span * 3, view, reach, span * 6),
            lamp with { ShadowCentre = new Vector2(centre.X, centre.Z) + lamp.Slant * centre.Y });
        visuals.ForEach(shot.Add);
    }
}
