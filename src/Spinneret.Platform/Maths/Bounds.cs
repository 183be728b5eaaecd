/*
 * Boxes a set of points, carries the box through a transform and tests straight moves against it.
 */
namespace Spinneret.Platform.Maths;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.With(new(point, point));

        return bounds;
    }

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Whether any point of a straight move lies inside.</summary>
    public bool IsCrossedBy(Vector3 from, Vector3 move)
    {
        // Keeps the divisions below from 0 / 0 on an axis without movement.
        move = Vector3.CopySign(Vector3.Max(Vector3.Abs(move), new(1e-12f)), move);
        var (one, other) = ((Min - from) / move, (Max - from) / move);
        // Shares of the move: from x = 0 by 8, a box from 2 to 4 is entered at 0.25 and left at
        // 0.5.
        var (enters, leaves) = (Vector3.MinNative(one, other), Vector3.MaxNative(one, other));
        return MathF.Max(MathF.Max(enters.X, enters.Y), MathF.Max(enters.Z, 0))
            <= MathF.Min(MathF.Min(leaves.X, leaves.Y), MathF.Min(leaves.Z, 1));
    }

    public Bounds Transformed(in Matrix4x4 m)
    {
        var center = Vector3.Transform(Center, m);
        var half = Size / 2;
        // Absolute rows give the furthest corner on each axis, so a cube turned 45 degrees about y
        // reaches 1.41 times as far in x.
        var reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y
            + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        return new(center - reach, center + reach);
    }
}
