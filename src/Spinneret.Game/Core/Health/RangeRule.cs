namespace Spinneret.Game.Core.Health;

public static class RangeRule
{
    /// <summary>Whether a target is within a reach of an origin, its own radius counted.</summary>
    public static bool IsWithin(this IHealth target, Vector3 origin, float radius) =>
        Vector3.DistanceSquared(origin, target.Position) <= (radius + target.DamageRadiusModifier).GetSqr();
}
