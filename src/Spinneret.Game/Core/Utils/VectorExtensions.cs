namespace Spinneret.Game.Core.Utils;

public static class VectorExtensions
{
    public static float GetSqr(this float x) => x * x;

    /// <summary>A point on the level circle around a centre; 0 degrees lies along x, 90 along z.</summary>
    public static Vector3 GetPointInRadius(this Vector3 center, float angle, float radius)
    {
        var (sin, cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        return center + new Vector3(cos, 0, sin) * radius;
    }

    public static Vector3 GetPointInRandomRadius(this Vector3 center, float angle, float minRadius, float maxRadius) =>
        center.GetPointInRadius(angle, Rng.Range(minRadius, maxRadius));

    /// <summary>A point on the ground within a radius of a centre, more often far out than near.</summary>
    public static Vector3 GetWanderPoint(this Vector3 center, float radius) => (center + Rng.OnUnitSphere * radius).ResetY();

    public static Vector3 Randomize(this Vector3 v, float value) =>
        v + new Vector3(Rng.Value - 0.5f, Rng.Value - 0.5f, Rng.Value - 0.5f) * value;

    public static Vector3 ResetY(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
}
