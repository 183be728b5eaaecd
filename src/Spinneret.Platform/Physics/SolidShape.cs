using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Spinneret.Platform.Physics;

/// <summary>A solid collider as the solver sees it, in the space of the solver's body.</summary>
internal sealed class SolidShape(Collider collider, Hull hull, Body? body) : RigidBodyShape
{
    public Collider Collider => collider;

    public Hull Hull => hull;

    /// <summary>Null for scenery.</summary>
    public Body? Body => body;

    public override void SupportMap(in JVector direction, out JVector result) => hull.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => hull.GetCenter(out point);
}
