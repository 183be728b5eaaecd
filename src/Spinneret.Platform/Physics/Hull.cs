using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Spinneret.Platform.Physics;

/// <summary>Every collider shape in one form: a box, widened by a level disc, rounded by a ball.</summary>
internal readonly record struct Hull(Vector3 Center, Quaternion Rotation, Vector3 Half, float Disc, float Ball) : ISupportMappable
{
    // Nodes are often scaled to 0, and the collision tests need some volume to work with.
    private const float SmallestScale = 0.02f;

    public Bounds Bounds
    {
        get
        {
            var reach = Half + new Vector3(Disc, 0, Disc);
            if (reach != default)
                reach = new Bounds(-reach, reach).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Max;

            reach += new Vector3(Ball);
            return new(Center - reach, Center + reach);
        }
    }

    /// <summary>From a node's space to the world. Round parts stay round, at the largest scale across them.</summary>
    public Hull PlacedBy(Node node)
    {
        ref readonly var matrix = ref node.WorldMatrix;
        var scale = Vector3.Max(new(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length()), new(SmallestScale));
        var across = MathF.Max(scale.X, scale.Z);
        var ball = Ball * (Half == default ? MathF.Max(across, scale.Y) : across);
        return new(Vector3.Transform(Center, matrix), node.Rotation, Half * scale, Disc * across, ball);
    }

    public Hull SeenFrom(Vector3 position, Quaternion rotation)
    {
        var back = Quaternion.Conjugate(rotation);
        return this with { Center = (Center - position).Rotated(back), Rotation = back * Rotation };
    }

    public bool IsNearly(in Hull other) =>
        Vector3.Distance(Center, other.Center) + Vector3.Distance(Half, other.Half) + MathF.Abs(Disc - other.Disc)
        + MathF.Abs(Ball - other.Ball) + (1 - MathF.Abs(Quaternion.Dot(Rotation, other.Rotation))) * 100 < 0.01f;

    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = (point - Center).Rotated(Quaternion.Conjugate(Rotation));
        var closest = Vector3.Clamp(local, -Half, Half);
        closest = Vectors.MoveTowards(closest, local with { Y = closest.Y }, Disc);
        return Center + Vectors.MoveTowards(closest, local, Ball).Rotated(Rotation);
    }

    public bool Overlaps(in Hull other)
    {
        if (Half == default && Disc == 0)
            return Vector3.DistanceSquared(other.ClosestPoint(Center), Center) <= Ball * Ball;

        return other.Half == default && other.Disc == 0
            ? other.Overlaps(this)
            : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>The share of a move, from 0 to 1, after which this hull first touches another; null if it never does.</summary>
    public float? Meets(in Hull other, Vector3 move)
    {
        if (Overlaps(other))
            return 0;

        return move != default
            && NarrowPhase.Sweep(other, this, JQuaternion.Identity, JVector.Zero, move, out _, out _, out _, out var share)
            && share <= 1 ? share : null;
    }

    /// <summary>How far a ray goes before it enters; null if it misses or begins inside.</summary>
    public float? DistanceAlong(Vector3 origin, Vector3 direction) =>
        NarrowPhase.RayCast(this, origin, direction, out var distance, out _) && distance > 0 ? distance : null;

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = ((Vector3)direction).Rotated(Quaternion.Conjugate(Rotation));
        var farthest = Vector3.CopySign(Half, local) + Stretch(local with { Y = 0 }, Disc) + Stretch(local, Ball);
        result = Center + farthest.Rotated(Rotation);
    }

    public void GetCenter(out JVector point) => point = Center;

    // The searches ask along directions far too short for Normalized.
    private static Vector3 Stretch(Vector3 v, float length) =>
        length > 0 && v.LengthSquared() is > 1e-30f and var squared ? v * (length / MathF.Sqrt(squared)) : default;
}
