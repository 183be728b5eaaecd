using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>Heights of the flat layers, bottom first. Shapes that overlap in one layer must agree on their colour.</summary>
internal static class GroundLevel
{
    public const float Soil = -0.06f;
    public const float DarkPatch = -0.053f;
    public const float LightPatch = -0.046f;
    public const float Accent = -0.039f;
    public const float Water = -0.032f;
    public const float Verge = -0.032f;
    public const float Road = -0.025f;
    public const float Gravel = -0.022f;
    public const float Marking = -0.019f;
    public const float NestEdge = -0.015f;
    public const float NestFloor = -0.011f;
    public const float Mottle = -0.008f;
    public const float OldSilk = -0.005f;
    public const float Silk = -0.002f;
}

/// <summary>Gathers level shapes that face up, with a colour for each corner.</summary>
internal sealed class GroundSheet
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _indices = [];

    /// <summary>Corners go clockwise seen from above, and the first must see all the others.</summary>
    public void Polygon(float level, Func<Vector3, Color> colorAt, params ReadOnlySpan<Vector3> corners)
    {
        var first = _positions.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            _positions.Add(corners[i] with { Y = level });
            _colors.Add(colorAt(corners[i]));
            if (i >= 2)
                _indices.AddRange(first, first + i - 1, first + i);
        }
    }

    public void Rectangle(float level, Func<Vector3, Color> colorAt, Vector3 min, Vector3 max) =>
        Polygon(level, colorAt, min, min with { Z = max.Z }, max, min with { X = max.X });

    public void Line(float level, Color color, Segment line, float width)
    {
        var left = line.Left * width / 2;
        Polygon(level, _ => color, line.From + left, line.To + left, line.To - left, line.From - left);
    }

    /// <summary>A disc whose rim wanders with the land, by a share of its radius.</summary>
    public void Patch(float level, Func<Vector3, Color> colorAt, Vector3 center, float radius, float wobble = 0.25f)
    {
        var sides = 8 + (int)(radius * 3.5f);
        Span<Vector3> corners = stackalloc Vector3[sides + 2];
        corners[0] = center;
        for (var side = 0; side <= sides; side++)
        {
            var spoke = new MapPoint(360f * (side % sides) / sides, radius).Position;
            corners[side + 1] = center + spoke * (1 + wobble * Terrain.Swell(center + spoke, radius * 2.4f));
        }

        Polygon(level, colorAt, corners);
    }

    /// <summary>Leaves out what the higher layers hide wholly, and the corners only that held.</summary>
    public Mesh Build()
    {
        var showing = GroundCover.Showing(_positions, _indices);
        var renumbered = new int[_positions.Count];
        Array.Fill(renumbered, -1);
        List<int> used = [];
        var indices = new int[showing.Count];
        for (var i = 0; i < showing.Count; i++)
        {
            var corner = showing[i];
            if (renumbered[corner] < 0)
            {
                renumbered[corner] = used.Count;
                used.Add(corner);
            }

            indices[i] = renumbered[corner];
        }

        return new([.. used.Select(i => _positions[i])], new([.. used.Select(_ => Vectors.Up)]),
            new([.. used.Select(i => _colors[i])]), new Vector2[used.Count], new(indices));
    }
}
