using Jitter2;
using Jitter2.Dynamics;

namespace Spinneret.Platform.Physics;

/// <summary>Hands solids, bodies and joints to Jitter2, steps it, and reports the collisions.</summary>
internal sealed class Solver(PhysicsWorld physics) : IDisposable
{
    private readonly Dictionary<Collider, SolidShape> _scenery = [];
    private readonly Dictionary<Collider, Body> _owners = [];
    private readonly List<(Collider One, Collider Other)> _collisions = [];
    private World? _world;

    public Roster<Body> Bodies { get; } = new();

    public Roster<Joint> Joints { get; } = new();

    /// <summary>Made on first use: it takes native memory, which a stage without solids need not pay for.</summary>
    public World World => _world ??= Create();


    /// <summary>Takes in a solid that is new or has moved.</summary>
    public void Place(Collider solid)
    {
        if (solid.Node.GetAbove<Body>() is { } body)
        {
            if (_owners.GetValueOrDefault(solid) != body)
            {
                Remove(solid);
                _owners[solid] = body;
                body.Solids.Add(solid);
            }

            return;
        }

        if (_scenery.TryGetValue(solid, out var old) && solid.Hull.IsNearly(old.Hull with { Center = old.RigidBody!.Position }))
            return;

        Remove(solid);
        var fixture = World.CreateRigidBody();
        (fixture.MotionType, fixture.Position, fixture.Friction) = (MotionType.Static, solid.Hull.Center, 0);
        _scenery[solid] = new(solid, solid.Hull with { Center = default }, body: null);
        fixture.AddShape(_scenery[solid], MassInertiaUpdateMode.Preserve);
    }

    public void Remove(Collider solid)
    {
        if (_scenery.Remove(solid, out var shape))
            World.Remove(shape.RigidBody!);

        if (_owners.Remove(solid, out var body))
            body.Solids.Remove(solid);
    }

    public void Step()
    {
        foreach (var body in Bodies)
            body.BeforeStep();

        foreach (var joint in Joints)
            joint.BeforeStep();

        _world?.Step(GameTime.PhysicsStep, multiThread: false);
        foreach (var body in Bodies)
            body.AfterStep();

        foreach (var (one, other) in _collisions)
        {
            if (one.IsLive)
                one.RaiseCollided(other);

            if (other.IsLive)
                other.RaiseCollided(one);
        }

        _collisions.Clear();
    }

    /// <summary>Puts the nodes of the bodies a share of the way through the last step.</summary>
    public void Interpolate(float share)
    {
        // All look first, because showing one body moves the nodes of the bodies below it.
        foreach (var body in Bodies)
            body.FollowNode();

        foreach (var body in Bodies)
            body.Show(share);
    }

    /// <summary>Called in the middle of a step, when no handler may run yet, and by each of the two bodies.</summary>
    public void NoteCollision(Arbiter contact)
    {
        var key = contact.Handle.Data.Key;
        var pair = (SolidOf(contact.Body1, key), SolidOf(contact.Body2, key));
        if (!_collisions.Contains(pair))
            _collisions.Add(pair);
    }

    public void Dispose()
    {
        _world?.Dispose();
        _world = null;
    }

    private World Create()
    {
        SolverWarmUp.Await();
        return new()
        {
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new ContactFilter(physics),
            NarrowPhaseFilter = new ContactFilter(physics),
        };
    }

    private static Collider SolidOf(RigidBody body, ArbiterKey key)
    {
        var index = body.Shapes.Count - 1;
        while (index > 0 && body.Shapes[index].ShapeId != key.Key1 && body.Shapes[index].ShapeId != key.Key2)
            index--;

        return ((SolidShape)body.Shapes[index]).Collider;
    }
}
