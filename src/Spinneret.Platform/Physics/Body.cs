using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Spinneret.Platform.Physics;

/// <summary>
/// Lets forces move a node, with the solid colliders on it and below it as its shape. Between steps the node is shown on its
/// way from one pose to the next. Whoever else moves the node moves the body, which keeps its velocity.
/// </summary>
public sealed class Body : Component
{
    private const float Grip = 0.6f;
    private const float SmallestTurningRadius = 0.2f;

    private readonly List<(Vector3 Impulse, Vector3 Point)> _blows = [];
    private Vector3 _centerOfMass;
    private Vector3 _solvedVelocity;
    private Pose _previous;
    private Pose _current;
    private Pose _shown;
    private bool _displaced;
    private bool _settled;

    public float Mass { get; init; } = 1;

    /// <summary>Per second. Under a steady force the speed settles at force / (mass × drag).</summary>
    public float Drag { get; init; }

    public float TurnDrag { get; init; } = 0.5f;

    public bool HasGravity { get; init; } = true;

    /// <summary>Such a body is steered rather than tumbled, so it also slides along scenery without friction.</summary>
    public bool LockRotation { get; init; }

    /// <summary>Such a body needs no floor.</summary>
    public bool LockHeight { get; init; }

    /// <summary>A kinematic body stays where its node is put and stops the others.</summary>
    public bool IsKinematic
    {
        get;
        set => (field, Velocity) = (value, value ? default : Velocity);
    }

    public Vector3 Velocity { get; set; }

    internal List<Collider> Solids { get; } = [];

    /// <summary>Null while switched off, and until the first step after.</summary>
    internal RigidBody? Solved { get; private set; }

    /// <summary>Counts the times the body was put somewhere rather than got there.</summary>
    internal int Placements { get; private set; }

    private static Solver Solver => Stage.Current.Physics.Solver;

    public void AddImpulse(Vector3 impulse)
    {
        if (IsLive && !IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>A blow at a point in the world, which also turns the body. It lands in the next step.</summary>
    public void AddImpulseAt(Vector3 impulse, Vector3 point)
    {
        if (IsLive && !IsKinematic)
            _blows.Add((impulse, point));
    }

    /// <summary>The nearest point of the body's solids; the node's position if it has none.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Stage.Current.Physics.CatchUp();
        var (closest, least) = (Position, float.MaxValue);
        foreach (var solid in Solids)
        {
            var candidate = solid.ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
                (closest, least) = (candidate, distance);
        }

        return closest;
    }

    internal void FollowNode()
    {
        var pose = new Pose(Position, Node.Rotation);
        if (pose == _shown)
            return;

        if (pose.Position != _shown.Position)
            _previous.Position = _current.Position = pose.Position;

        if (pose.Rotation != _shown.Rotation)
            _previous.Rotation = _current.Rotation = pose.Rotation;

        (_shown, _displaced) = (pose, true);
    }

    internal void BeforeStep()
    {
        FollowNode();
        var solved = Solved ??= Build();
        Reshape(solved);
        if ((IsKinematic ? MotionType.Kinematic : MotionType.Dynamic) is var motion && motion != solved.MotionType)
            (solved.MotionType, solved.AngularVelocity) = (motion, JVector.Zero);

        if (_displaced)
        {
            solved.Position = _current.Position + _centerOfMass.Rotated(_current.Rotation);
            solved.Orientation = _current.Rotation;
            Placements++;
            _displaced = false;
        }

        // Only on a change, since setting it keeps the body awake.
        if (Velocity != _solvedVelocity)
            solved.Velocity = Velocity / Slowing(Drag);

        foreach (var (impulse, point) in _blows)
            solved.ApplyImpulse(impulse, point);

        _blows.Clear();
    }

    internal void AfterStep()
    {
        _previous = _current;

        // The solver takes its drag after moving the body; Velocity is the speed at which the body did move.
        Velocity = _solvedVelocity = Solved!.IsActive ? (Vector3)Solved.Velocity * Slowing(Drag) : default;
        if (Solved.IsActive && !IsKinematic)
        {
            _current.Rotation = LockRotation ? _current.Rotation : Solved.Orientation;
            _current.Position = (Vector3)Solved.Position - _centerOfMass.Rotated(_current.Rotation);
        }

        // Triggers are tested against the nodes, and must see the end of the step.
        Show(1);
    }

    internal void Show(float share)
    {
        var resting = _previous == _current;
        if (resting && _settled && _shown == new Pose(Position, Node.Rotation))
            return;

        Node.Position = Vector3.Lerp(_previous.Position, _current.Position, resting ? 0 : share);
        if (!LockRotation)
            Node.Rotation = Quaternion.Lerp(_previous.Rotation, _current.Rotation, share);

        (_shown, _settled) = (new(Position, Node.Rotation), resting);
    }

    protected override void OnEnable()
    {
        _previous = _current = _shown = new(Position, Node.Rotation);
        Solver.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Solver.Bodies.Remove(this);
        if (Solved is not null)
            Solver.World.Remove(Solved);

        (Solved, Velocity, _solvedVelocity) = (null, default, default);
        _blows.Clear();
    }

    private static float Slowing(float drag) => 1 + drag * GameTime.PhysicsStep;

    private RigidBody Build()
    {
        var bounds = Solids is [var first, ..] ? first.Bounds : new(Position, Position);
        foreach (var solid in Solids)
            bounds = bounds.With(solid.Bounds);

        _centerOfMass = LockRotation ? default : (bounds.Center - Position).Rotated(Quaternion.Conjugate(Node.Rotation));
        _displaced = true;

        // Every body turns like a ball of its size: near enough for props, and it keeps chains of thin limbs calm.
        var radius = MathF.Max(bounds.Size.Length() / 3, SmallestTurningRadius);
        var solved = Solver.World.CreateRigidBody();
        solved.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * Mass * radius * radius), Mass);
        solved.Damping = (1 - 1 / Slowing(Drag), 1 - 1 / Slowing(TurnDrag));
        solved.AffectedByGravity = HasGravity;
        solved.Friction = LockRotation ? 0 : Grip;
        solved.AllowedMotion &= ~((LockRotation ? MotionAxes.Angular : 0) | (LockHeight ? MotionAxes.LinearY : 0));
        solved.BeginCollide += Solver.NoteCollision;
        return solved;
    }

    // Solids come, go, move and grow with their nodes; the solver's shapes cannot, and are replaced.
    private void Reshape(RigidBody solved)
    {
        var fits = solved.Shapes.Count == Solids.Count;
        for (var i = 0; fits && i < Solids.Count; i++)
            fits = solved.Shapes[i] is SolidShape shape && shape.Collider == Solids[i] && shape.Hull.IsNearly(HullOf(Solids[i]));

        if (fits)
            return;

        solved.ClearShapes(MassInertiaUpdateMode.Preserve);
        foreach (var solid in Solids)
            solved.AddShape(new SolidShape(solid, HullOf(solid), this), MassInertiaUpdateMode.Preserve);

        solved.SetActivationState(true);
    }

    private Hull HullOf(Collider solid) => solid.Hull.SeenFrom(Position + _centerOfMass.Rotated(Node.Rotation), Node.Rotation);

    private record struct Pose(Vector3 Position, Quaternion Rotation);
}
