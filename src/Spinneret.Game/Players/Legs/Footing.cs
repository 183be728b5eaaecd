namespace Spinneret.Game.Players.Legs;

/// <summary>Where a foot comes down, and its way there.</summary>
internal static class Footing
{
    /// <summary>The ground within range above or below a point; the point itself when there is none.</summary>
    public static Vector3 GroundAt(Vector3 point, Vector3 up, float range, int layerMask) =>
        Stage.Current.Physics.CastRay(point + up * range, -up, range * 2, layerMask)?.Point ?? point;

    public static Vector3 Arc(Vector3 from, Vector3 to, Vector3 rise, float t) =>
        Vector3.Lerp(from, to, Scalar.Clamp01(t)) + rise * float.SinPi(t);
}
