namespace Spinneret.Platform.Physics;

/// <summary>The colliders, bodies and joints of a stage. There is no floor but the one a scene puts down.</summary>
public sealed class PhysicsWorld
{
    public const int AllLayers = ~0;

    private readonly int[] _ignoredLayers = new int[32];
    private readonly List<Collider> _stale = [];
    private readonly List<Collider> _near = [];

    internal PhysicsWorld() => (Triggers, Solver) = (new(this), new(this));

    internal ColliderGrid Grid { get; } = new();

    internal TriggerContacts Triggers { get; }

    internal Solver Solver { get; }

    /// <summary>From now on the colliders of two layers neither stop nor trigger each other.</summary>
    public void SeparateLayers(int one, int other)
    {
        _ignoredLayers[one] |= 1 << other;
        _ignoredLayers[other] |= 1 << one;
    }

    public bool LayersMeet(int one, int other) => (_ignoredLayers[one] & (1 << other)) == 0;

    /// <summary>The first solid or hitbox that a ray enters. Bit n of the mask lets it meet layer n.</summary>
    public RayHit? CastRay(Vector3 origin, Vector3 direction, float length, int layerMask = AllLayers)
    {
        direction = direction.Normalized();
        if (direction == default)
            return null;

        FindNear(Bounds.Around([origin, origin + direction * length]), _near);
        RayHit? first = null;
        foreach (var collider in _near)
        {
            if ((layerMask & (1 << collider.Node.Layer)) != 0 && collider.Hull.DistanceAlong(origin, direction) is { } distance
                && distance <= (first?.Distance ?? length))
            {
                first = new(collider, origin + direction * distance, distance);
            }
        }

        return first;
    }

    internal void Step()
    {
        CatchUp();
        Solver.Step();
        Triggers.Step();
    }

    internal void AwaitCatchUp(Collider collider) => _stale.Add(collider);

    /// <summary>Brings the colliders whose nodes moved up to date.</summary>
    internal void CatchUp()
    {
        foreach (var collider in _stale)
            collider.CatchUp();

        _stale.Clear();
    }

    internal void FindNear(Bounds bounds, List<Collider> found)
    {
        CatchUp();
        Grid.Find(bounds, found);
    }
}
