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

    /// <summary>The side of the squares in which the triangles are filed, so that each looks only at its neighbours.</summary>
    private const float Square = 2.5f;

    /// <summary>The indices of the triangles that still show, in their order.</summary>
    public static List<int> Showing(IReadOnlyList<Vector3> positions, IReadOnlyList<int> indices)
    {
        var count = indices.Count / 3;
        var triangles = new Triangle[count];
        Dictionary<(int, int), List<int>> squares = [];
        for (var t = 0; t < count; t++)
        {
            var triangle = triangles[t] = new(positions[indices[3 * t]], positions[indices[3 * t + 1]], positions[indices[3 * t + 2]]);
            foreach (var key in SquaresUnder(triangle))
            {
                if (!squares.TryGetValue(key, out var filed))
                    squares[key] = filed = [];
                filed.Add(t);
            }
        }

        List<int> showing = new(indices.Count), covers = [];
        List<Vector2[]> pieces = [], cut = [];
        var seen = new int[count];
        for (var t = 0; t < count; t++)
        {
            var subject = triangles[t];
            covers.Clear();
            foreach (var key in SquaresUnder(subject))
            {
                foreach (var other in squares[key])
                {
                    if (seen[other] != t + 1 && triangles[other].Level > subject.Level && triangles[other].Overlaps(subject))
                        covers.Add(other);
                    seen[other] = t + 1;
                }
            }

            if (covers.Count == 0 || !IsHidden(triangles, covers, subject, pieces, cut))
                showing.AddRange(indices[3 * t], indices[3 * t + 1], indices[3 * t + 2]);
        }

        return showing;
    }

    private static IEnumerable<(int, int)> SquaresUnder(Triangle triangle)
    {
        var (min, max) = (triangle.Min / Square, triangle.Max / Square);
        for (var x = (int)MathF.Floor(min.X); x <= (int)MathF.Floor(max.X); x++)
        {
            for (var z = (int)MathF.Floor(min.Y); z <= (int)MathF.Floor(max.Y); z++)
                yield return (x, z);
        }
    }

    private static bool IsHidden(Triangle[] triangles, List<int> covers, Triangle subject, List<Vector2[]> pieces, List<Vector2[]> cut)
    {
        pieces.Clear();
        pieces.Add(subject.Corners);
        foreach (var above in covers)
        {
            cut.Clear();
            foreach (var piece in pieces)
                Subtract(piece, triangles[above].Corners, cut);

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
