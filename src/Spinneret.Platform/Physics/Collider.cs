namespace Spinneret.Platform.Physics;

/// <summary>
/// A shape on its node's layer. It is given in the node's space and follows the node's place, turn and scale; at scale 0
/// it is a speck that still collides.
/// </summary>
public sealed class Collider : Component
{
    // Below this many contacts a walk along them is as quick as a set.
    private const int FewToWalk = 16;

    private readonly Hull _shape;
    private readonly Action _markStale;
    private bool _stale;

    // The same as Touching, kept once a zone holds a crowd, so that asking costs the same for any number.
    private HashSet<Collider>? _touchingSet;

    private Collider(ColliderRole role, Vector3 center, Vector3 half, float disc, float ball) =>
        (Role, _shape, _markStale) = (role, new(center, Quaternion.Identity, half, disc, ball), MarkStale);

    /// <summary>A trigger contact began. Like the next two, it is raised on both sides, each with the other collider.</summary>
    public event Action<Collider>? Entered;

    /// <summary>At every physics step of a trigger contact, the first included.</summary>
    public event Action<Collider>? Stayed;

    /// <summary>The two parted, or one was switched off.</summary>
    public event Action<Collider>? Exited;

    /// <summary>Two solids, at least one of them on a moving body, began to touch.</summary>
    public event Action<Collider>? Collided;

    public ColliderRole Role { get; }

    /// <summary>The component that answers for what the collider belongs to, so that whoever meets it need not search its node.</summary>
    public Component? Owner { get; set; }

    /// <summary>
    /// A mark from 0 to 31 for triggers to pass over; 0 unless one is given. It may change at any time, and the next search
    /// heeds it.
    /// </summary>
    public int Mark
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNotEqual(value & 31, value);
            field = value;
            if (FiledAs >= 0)
                World.Grid.Remark(this);
        }
    }

    /// <summary>
    /// For a trigger: bit n means it has no contact with what is marked n. A search turns those away before it reads anything
    /// else of them, which in a throng spares far more than the test of their shapes.
    /// </summary>
    public int PassesOver { get; set; }

    internal Hull Hull { get; private set; }

    internal Bounds Bounds { get; private set; }

    /// <summary>In the order the contacts began.</summary>
    internal List<Collider> Touching { get; } = [];

    /// <summary>The round of the trigger search that last found it inside.</summary>
    internal int FoundInRound { get; set; }

    internal ColliderGrid.Patch? Patch { get; set; }

    /// <summary>The number that the grid's squares list it by; -1 while it is not filed in them.</summary>
    internal int FiledAs { get; set; } = -1;

    /// <summary>For each square of its patch, row by row, where that square lists it.</summary>
    internal int[] PlacesInSquares { get; set; } = [];

    internal ColliderGrid.Order Order { get; set; }

    /// <summary>When it last came into the squares of its <see cref="Order"/>.</summary>
    internal long Placing { get; set; }

    /// <summary>Where the latest search lists it.</summary>
    internal long FoundRank { get; set; }

    /// <summary>Set on a swept trigger.</summary>
    internal Sweeper? Sweeper { get; set; }

    private static PhysicsWorld World => Stage.Current.Physics;

    public static Collider Sphere(ColliderRole role, float radius, Vector3 center = default) =>
        new(role, center, default, 0, radius);

    public static Collider Box(ColliderRole role, Vector3 size, Vector3 center = default) => new(role, center, size / 2, 0, 0);

    /// <summary>Along the node's y axis; the height includes both caps.</summary>
    public static Collider Capsule(ColliderRole role, float radius, float height, Vector3 center = default) =>
        new(role, center, new(0, MathF.Max(height / 2 - radius, 0), 0), 0, radius);

    /// <summary>Along the node's y axis.</summary>
    public static Collider Cylinder(ColliderRole role, float radius, float height, Vector3 center = default) =>
        new(role, center, new(0, height / 2, 0), radius, 0);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => PresentHull().ClosestPoint(point);

    internal Hull PresentHull() => _shape.PlacedBy(Node);

    internal void CatchUp()
    {
        _stale = false;
        if (!IsLive)
            return;

        Hull = PresentHull();
        Bounds = Hull.Bounds;
        if (Role != ColliderRole.Trigger)
            World.Grid.Place(this);

        if (Role == ColliderRole.Solid)
            World.Solver.Place(this);
    }

    internal bool IsTouching(Collider other) => _touchingSet?.Contains(other) ?? Touching.Contains(other);

    internal void Touch(Collider other)
    {
        Touching.Add(other);
        if (_touchingSet is not null)
            _touchingSet.Add(other);
        else if (Touching.Count > FewToWalk)
            _touchingSet = new(Touching, ReferenceEqualityComparer.Instance);
    }

    internal bool Untouch(Collider other)
    {
        if (_touchingSet?.Remove(other) == false)
            return false;

        return Touching.Remove(other);
    }

    internal void RaiseEntered(Collider other) => Raise(Entered, other);

    internal void RaiseStayed(Collider other) => Raise(Stayed, other);

    internal void RaiseExited(Collider other) => Raise(Exited, other);

    internal void RaiseCollided(Collider other) => Raise(Collided, other);

    protected override void OnEnable()
    {
        Node.Moved += _markStale;
        MarkStale();
        if (Role == ColliderRole.Trigger)
            World.Triggers.Add(this);
    }

    protected override void OnDisable()
    {
        Node.Moved -= _markStale;
        Sweeper?.Forget();
        World.Grid.Remove(this);
        World.Solver.Remove(this);
        World.Triggers.Remove(this);
    }

    private void MarkStale()
    {
        if (!_stale)
            World.AwaitCatchUp(this);

        _stale = true;
    }

    private void Raise(Action<Collider>? handlers, Collider other)
    {
        if (handlers is null || IsDestroyed)
            return;

        try
        {
            handlers(other);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
