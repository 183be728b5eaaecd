using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Spinneret.Platform.Physics;

/// <summary>Tells the solver which solids pass through each other.</summary>
internal sealed class ContactFilter(PhysicsWorld world) : IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float FloorSteepness = 0.95f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (one, other) = ((SolidShape)proxyA, (SolidShape)proxyB);
        foreach (var joint in one.RigidBody!.Constraints)
        {
            if (joint.Body1 == other.RigidBody || joint.Body2 == other.RigidBody)
                return false;
        }

        return world.LayersMeet(one.Collider.Node.Layer, other.Collider.Node.Layer);
    }

    // A floor cannot lift a body that keeps its height, and in trying it would fling the body sideways.
    public bool Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth) =>
        MathF.Abs(normal.Y) < FloorSteepness || Yields(shapeA) || Yields(shapeB);

    private static bool Yields(RigidBodyShape shape) => ((SolidShape)shape).Body is { IsKinematic: false, LockHeight: false };
}
