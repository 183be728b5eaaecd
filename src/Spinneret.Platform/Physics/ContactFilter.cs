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

    // A body that keeps its height is pushed, and pushes, only sideways. Otherwise a floor that cannot lift it would fling
    // it aside, and debris that it walks over would be pressed through the floor.
    public bool Filter(
        RigidBodyShape one, RigidBodyShape other, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        if (!KeepsHeight(one) && !KeepsHeight(other))
            return true;

        if (MathF.Abs(normal.Y) > FloorSteepness)
            return false;

        normal = new Vector3(normal.X, 0, normal.Z).Normalized();
        return true;
    }

    private static bool KeepsHeight(RigidBodyShape shape) => ((SolidShape)shape).Body is { LockHeight: true };
}
