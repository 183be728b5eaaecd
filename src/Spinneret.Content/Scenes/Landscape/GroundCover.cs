namespace Spinneret.Content.Scenes.Landscape;

/// <summary>
/// Finds the triangles of a flat sheet that the shapes of higher layers hide from above, wholly: no one ever sees them,
/// yet they would be drawn in every frame that shows the chunk. A triangle is cut by each higher triangle over it, and
/// is hidden when nothing of it is left.
/// </summary>
internal static class GroundCover
{
    /// <summary>What is left of a triangle smaller than this, in square units, is a seam between shapes, not a gap.</summary>
    private const float Crumb = 1e-5f;

    /// <summary>A triangle broken into more pieces than this is kept rather than followed further.</summary>
    private const int MostPieces = 64;

    /// <summary>The indices of the triangles that still show, in their order.</summary>
    public static List<int> Showing(IReadOnlyList<Vector3> positions, IReadOnlyList<int> indices)
    {
        var count = indices.Count / 3;
        var triangles = new Triangle[count];
        for (var t = 0; t < count; t++)
            triangles[t] = new(positions[indices[3 * t]], positions[indices[3 * t + 1]], positions[indices[3 * t + 2]]);

        // Highest first, so that those that might hide a triangle are the ones before it.
        var order = Enumerable.Range(0, count).OrderByDescending(t => triangles[t].Level).ToArray();
        List<int> showing = new(indices.Count);
        List<Vector2[]> pieces = [], cut = [];
        for (var t = 0; t < count; t++)
        {
            if (!IsHidden(triangles, order, t, pieces, cut))
                showing.AddRange(indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]);
        }

        return showing;
    }

    private static bool IsHidden(Triangle[] triangles, int[] order, int t, List<Vector2[]> pieces, List<Vector2[]> cut)
    {
        var subject = triangles[t];
        pieces.Clear();
        pieces.Add(subject.Corners);
        foreach (var above in order)
        {
            var cover = triangles[above];
            if (cover.Level <= subject.Level)
                break;
            if (!cover.Overlaps(subject))
                continue;

            cut.Clear();
            foreach (var piece in pieces)
                Subtract(piece, cover.Corners, cut);

            (pieces, cut) = (cut, pieces);
            if (pieces.Count == 0)
                return true;
            if (pieces.Count > MostPieces)
                return false;
        }

        return false;
    }

    /// <summary>Adds the parts of a convex polygon outside a triangle whose corners run anticlockwise in x and z.</summary>
    private static void Subtract(Vector2[] polygon, Vector2[] triangle, List<Vector2[]> outside)
    {
        var inside = polygon;
        for (var edge = 0; edge < 3 && inside.Length > 0; edge++)
        {
            var (from, to) = (triangle[edge], triangle[(edge + 1) % 3]);
            if (Clip(inside, from, to, keepLeft: false) is { } beyond && Area(beyond) > Crumb)
                outside.Add(beyond);

            inside = Clip(inside, from, to, keepLeft: true) ?? [];
        }
    }

    /// <summary>The part of a convex polygon on one side of the line through two points, or null if none is.</summary>
    private static Vector2[]? Clip(Vector2[] polygon, Vector2 from, Vector2 to, bool keepLeft)
    {
        var direction = to - from;
        Span<float> sides = stackalloc float[polygon.Length];
        var (any, all) = (false, true);
        for (var i = 0; i < polygon.Length; i++)
        {
            var cross = Cross(direction, polygon[i] - from);
            sides[i] = keepLeft ? cross : -cross;
            (any, all) = (any || sides[i] > 0, all && sides[i] >= 0);
        }

        if (!any)
            return null;
        if (all)
            return polygon;

        List<Vector2> kept = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var next = (i + 1) % polygon.Length;
            if (sides[i] >= 0)
                kept.Add(polygon[i]);
            if ((sides[i] > 0 && sides[next] < 0) || (sides[i] < 0 && sides[next] > 0))
                kept.Add(Vector2.Lerp(polygon[i], polygon[next], sides[i] / (sides[i] - sides[next])));
        }

        return kept.Count >= 3 ? [.. kept] : null;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Area(Vector2[] polygon)
    {
        var twice = 0f;
        for (var i = 0; i < polygon.Length; i++)
            twice += Cross(polygon[i], polygon[(i + 1) % polygon.Length]);

        return MathF.Abs(twice) / 2;
    }

    private sealed class Triangle
    {
        public Triangle(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector2 p = new(a.X, a.Z), q = new(b.X, b.Z), r = new(c.X, c.Z);
            Corners = Cross(q - p, r - p) >= 0 ? [p, q, r] : [p, r, q];
            (Min, Max, Level) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)), a.Y);
        }

        /// <summary>In x and z, anticlockwise.</summary>
        public Vector2[] Corners { get; }

        public Vector2 Min { get; }

        public Vector2 Max { get; }

        public float Level { get; }

        public bool Overlaps(Triangle other) =>
            Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
    }
}
