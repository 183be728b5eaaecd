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

    public Bounds Transformed(in Matrix4x4 m)
    {
        var center = Vector3.Transform(Center, m);
        var half = Size / 2;
        var reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y
            + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        return new(center - reach, center + reach);
    }
}
