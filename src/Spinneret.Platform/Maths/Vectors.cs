namespace Spinneret.Platform.Maths;

/// <summary>Space is left-handed: x right, y up, z forward.</summary>
public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 Up => Vector3.UnitY;

    public static Vector3 Right => Vector3.UnitX;

    public static Vector3 Forward => Vector3.UnitZ;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.Length() is > ShortestDirection and var length ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) => v.Length() is > ShortestDirection and var length ? v / length : default;

    public static Vector3 Rotated(this Vector3 v, Quaternion rotation) => Vector3.Transform(v, rotation);

    /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
    public static float AngleBetween(Vector3 a, Vector3 b)
    {
        var lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)) * Scalar.RadiansToDegrees;
    }

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.DistanceSquared(from, to) <= step * step ? to : from + (to - from).Normalized() * step;
}
