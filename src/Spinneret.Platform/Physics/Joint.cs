using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Spinneret.Platform.Physics;

/// <summary>
/// Hangs the body of its node from another body, or with none from the world, by a ball joint at a pivot in the node's
/// space. The two bodies pass through each other. Each time it is switched on, its node starts from the pose it was built in.
/// </summary>
public sealed class Joint(Body? holder, Vector3 pivot = default) : Component
{
    private Body _body = null!;
    private (Vector3 Position, Quaternion Rotation) _rest;
    private BallSocket? _socket;
    private ConeLimit? _cone;
    private int _placements;

    /// <summary>How many degrees the node's y axis may swing from where it began.</summary>
    public float SwingLimit { get; init; } = 45;

    private static Solver Solver => Stage.Current.Physics.Solver;

    internal void BeforeStep()
    {
        // A joint to the world is fixed to a spot, so it has to move when its body is put elsewhere.
        if (_socket is { IsValid: true } && (holder is not null || _placements == _body.Placements))
            return;

        Release();
        if (_body.Solved is not { } hanging || (holder is null ? Solver.World.NullBody : holder.Solved) is not { } holding)
            return;

        _placements = _body.Placements;
        _socket = Solver.World.CreateConstraint<BallSocket>(holding, hanging);
        _socket.Initialize(Node.ToWorld(pivot));
        _cone = Solver.World.CreateConstraint<ConeLimit>(holding, hanging);
        _cone.Initialize(Node.Up, new AngularLimit(JAngle.FromDegree(0), JAngle.FromDegree(SwingLimit)));
    }

    protected override void OnCreate()
    {
        _body = Node.Get<Body>() ?? throw new InvalidOperationException($"The joint on {Node} has no body to hold.");
        _rest = (Node.LocalPosition, Node.LocalRotation);
    }

    protected override void OnEnable()
    {
        if (_body is null)
            return;

        (Node.LocalPosition, Node.LocalRotation) = _rest;
        Solver.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Solver.Joints.Remove(this);
        Release();
    }

    // A body that leaves the solver takes its constraints with it.
    private void Release()
    {
        if (_socket is { IsValid: true })
            Solver.World.Remove(_socket);

        if (_cone is { IsValid: true })
            Solver.World.Remove(_cone);

        (_socket, _cone) = (null, null);
    }
}
