namespace Spinneret.Content.Models.Building;

/// <summary>Shapes turned about an axis. A ball of n sides has n × (2 × rings - 2) triangles: 48 as it comes.</summary>
public static class RoundShapes
{
    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 center, float radius, int sides = 8, int rings = 4) =>
        mesh.Ellipsoid(center, new(radius), sides, rings);

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 center, Vector3 radii, int sides = 8, int rings = 4) =>
        mesh.At(center, default, radii, unit => unit.Lathe(default, Arc(default, 1, -90, 90, rings), sides));

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public static MeshBuilder Dome(this MeshBuilder mesh, Vector3 foot, Vector3 radii, int sides = 8, int rings = 2) =>
        mesh.At(foot, default, radii, unit => unit.Lathe(default, Arc(default, 1, 0, 90, rings), sides));

    /// <summary>A tapered rod between two points; an end of radius 0 is a spike. Leave off caps that are hidden.</summary>
    public static MeshBuilder Limb(this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float toRadius,
        int sides = 5, bool caps = true)
    {
        var length = Vector3.Distance(from, to);
        Vector2 start = new(fromRadius, 0), end = new(toRadius, length);
        Vector2[] profile = caps ? [default, start, start, end, end, new(0, length)] : [start, end];
        var placement = MeshBuilder.Placement(from, Rotations.Between(Vectors.Up, to - from), Vector3.One);
        return mesh.Within(placement, along => along.Lathe(default, profile, sides));
    }

    public static MeshBuilder Cylinder(this MeshBuilder mesh, Vector3 foot, float radius, float height, int sides = 8) =>
        mesh.Limb(foot, foot + Vectors.Up * height, radius, radius, sides);

    public static MeshBuilder Cone(this MeshBuilder mesh, Vector3 foot, float radius, float height, int sides = 8) =>
        mesh.Limb(foot, foot + Vectors.Up * height, radius, 0, sides);

    /// <summary>Lies flat, about y.</summary>
    public static MeshBuilder Torus(this MeshBuilder mesh, Vector3 center, float radius, float tubeRadius, int sides = 12,
        int tubeSides = 5)
    {
        var profile = Arc(new(radius, 0), tubeRadius, -180, 180, tubeSides);
        profile[^1] = profile[0];
        return mesh.Lathe(center, profile, sides);
    }

    /// <summary>Faces up.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Vector3 center, float radius, int sides = 12) =>
        mesh.Ring(center, 0, radius, sides);

    /// <summary>A flat band that faces up.</summary>
    public static MeshBuilder Ring(this MeshBuilder mesh, Vector3 center, float inner, float outer, int sides = 16) =>
        mesh.Lathe(center, [new(outer, 0), new(inner, 0)], sides);

    /// <summary>
    /// Turns a profile of (radius, height) points about y. It faces outward where it climbs and upward where it runs
    /// inward; a point given twice makes a sharp edge. The u runs around, the v along the profile.
    /// </summary>
    public static MeshBuilder Lathe(this MeshBuilder mesh, Vector3 foot, Vector2[] profile, int sides = 8)
    {
        var corners = new List<MeshBuilder.Corner>();
        var triangles = new List<int>();
        var (low, high) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        for (var row = 0; row < profile.Length; row++)
        {
            var (point, normal) = (profile[row], NormalAt(profile, row));
            var v = row / (profile.Length - 1f);
            var along = high > low ? Scalar.Fraction(low, high, point.Y) : 1 - v;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                corners.Add(new(foot + new Vector3(point.X * sin, point.Y, point.X * cos),
                    new(normal.X * sin, normal.Y, normal.X * cos), along, new((float)side / sides, v)));
                if (row == 0 || side == 0 || point == profile[row - 1])
                    continue;

                var (here, below) = (corners.Count - 1, corners.Count - 2 - sides);
                if (profile[row - 1].X > 0)
                    triangles.AddRange(below - 1, below, here - 1);
                if (point.X > 0)
                    triangles.AddRange(below, here, here - 1);
            }
        }

        return mesh.Add([.. corners], [.. triangles]);
    }

    private static Vector2 NormalAt(Vector2[] profile, int row)
    {
        var (last, isLoop) = (profile.Length - 1, profile[0] == profile[^1]);
        var before = profile[row > 0 ? row - 1 : isLoop ? last - 1 : 0];
        var after = profile[row < last ? row + 1 : isLoop ? 1 : last];
        var tangent = ((profile[row] - before).Normalized() + (after - profile[row]).Normalized()).Normalized();

        // A blunt pole is shaded as round; a sharp one keeps its slope, as the tip of a cone.
        var isBluntPole = profile[row].X == 0 && MathF.Abs(tangent.X) > 0.85f;
        return isBluntPole ? new(0, -MathF.Sign(tangent.X)) : new(tangent.Y, -tangent.X);
    }

    private static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180))
            .Select(turn => center + new Vector2(MathF.Abs(turn.CosPi) < 1e-5f ? 0 : turn.CosPi, turn.SinPi) * radius),
    ];
}
