using System.Runtime.CompilerServices;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>A straight stretch on the ground.</summary>
internal readonly record struct Segment(Vector3 From, Vector3 To)
{
    public float Length => Vector3.Distance(From, To);

    public Vector3 Direction => (To - From).Normalized();

    /// <summary>Outlines run clockwise seen from above, so this points out of them.</summary>
    public Vector3 Left => Vector3.Cross(Direction, Vectors.Up);

    public float Yaw => Terrain.BearingOf(To - From);

    public static Segment[] Chain(IReadOnlyList<Vector3> points) => [.. points.Zip(points.Skip(1), (a, b) => new Segment(a, b))];

    /// <summary>Clockwise about the origin, in chords of about the given length.</summary>
    public static Segment[] Arc(float radius, float fromBearing, float toBearing, float chord)
    {
        var count = (int)MathF.Ceiling((toBearing - fromBearing) * Scalar.DegreesToRadians * radius / chord);
        return Chain([.. Enumerable.Range(0, count + 1)
            .Select(i => new MapPoint(float.Lerp(fromBearing, toBearing, (float)i / count), radius).Position)]);
    }

    public Vector3 At(float fraction) => Vector3.Lerp(From, To, fraction);

    /// <summary>The middles of equal parts, none longer than the spacing.</summary>
    public IEnumerable<Vector3> Every(float spacing)
    {
        var count = (int)MathF.Ceiling(Length / spacing);
        for (var i = 0; i < count; i++)
            yield return At((i + 0.5f) / count);
    }

    // In plain numbers, because it is asked millions of times and a debug build does not inline vectors.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float SquaredDistanceTo(Vector3 point)
    {
        var (from, to) = (From, To);
        float alongX = to.X - from.X, alongZ = to.Z - from.Z, x = point.X - from.X, z = point.Z - from.Z;
        var t = (x * alongX + z * alongZ) / (alongX * alongX + alongZ * alongZ);
        t = t < 0 ? 0 : t > 1 ? 1 : t;
        (x, z) = (x - t * alongX, z - t * alongZ);
        return x * x + z * z;
    }
}
