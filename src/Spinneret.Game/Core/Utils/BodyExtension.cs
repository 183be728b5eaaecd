namespace Spinneret.Game.Core.Utils;

public static class BodyExtension
{
    /// <summary>Pushes a body away from a blast at its nearest point, the less the further it is.</summary>
    public static void AddExplosionForce(this Body body, float force, Vector3 position, float radius, bool asImpulse = false)
    {
        var point = body.ClosestPoint(position);
        var distance = Vector3.Distance(point, position);
        if (distance >= radius)
            return;

        var push = (point - position).Normalized() * force * (1 - distance / radius);
        if (asImpulse)
            body.AddImpulseAt(push, point);
        else
            body.AddForceAt(push, point);
    }
}
