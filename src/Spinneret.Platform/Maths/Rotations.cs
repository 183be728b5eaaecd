namespace Spinneret.Platform.Maths;

/// <summary>Angles are degrees, applied z, x, y. In <c>a * b</c> the turn b comes first.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees)
    {
        axis = axis.Normalized();
        return axis == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis, degrees * Scalar.DegreesToRadians);
    }

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var x = MathF.Atan2(-m.M32, level);

        // Facing straight up or down, y and z turn about the same axis; y takes all of it.
        return level < 1e-4f
            ? new(Positive(x), Positive(MathF.Atan2(-m.M13, m.M11)), 0)
            : new(Positive(x), Positive(MathF.Atan2(m.M31, m.M33)), Positive(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>Turns +z along a direction; no turn for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) => LookAlong(direction, Vectors.Up);

    public static Quaternion LookAlong(Vector3 direction, Vector3 up)
    {
        var z = direction.Normalized();
        if (z == default)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == default)
            return Between(Vectors.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        var dot = Vector3.Dot(from, to);
        return dot < -0.99999f
            ? About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vectors.Right : Vectors.Up), 180)
            : Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + dot));
    }

    public static float AngleBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadiansToDegrees;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float degrees) =>
        AngleBetween(from, to) is var angle && angle > degrees ? Quaternion.Slerp(from, to, degrees / angle) : to;

    private static float Positive(float radians) =>
        radians * Scalar.RadiansToDegrees is var degrees && degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
}
