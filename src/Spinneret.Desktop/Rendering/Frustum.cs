namespace Spinneret.Desktop.Rendering;

/// <summary>The four sides of what an eye sees. They meet at the eye, so they also shut out what is behind it.</summary>
internal readonly struct Frustum
{
    // One side to a lane, so that a box is held against all four at once.
    private readonly Vector4 _x;
    private readonly Vector4 _y;
    private readonly Vector4 _z;
    private readonly Vector4 _offset;

    public Frustum(in Matrix4x4 viewProjection)
    {
        (_x, _y, _z) = (Sides(viewProjection.X), Sides(viewProjection.Y), Sides(viewProjection.Z));
        _offset = Sides(viewProjection.W);

        static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
    }

    /// <summary>Whether any of a box shows, anywhere on its way along <paramref name="sweep"/>.</summary>
    public bool Sees(in Bounds box, Vector3 sweep = default)
    {
        var (centre, half) = (box.Center, box.Size / 2);
        var inside = Along(centre) + _offset + Vector4.Max(Along(sweep), Vector4.Zero)
            + Vector4.Abs(_x) * half.X + Vector4.Abs(_y) * half.Y + Vector4.Abs(_z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(inside, Vector4.Zero);
    }

    private Vector4 Along(Vector3 v) => _x * v.X + _y * v.Y + _z * v.Z;
}
