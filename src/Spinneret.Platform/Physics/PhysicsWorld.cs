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

        // Of two entered at one distance, the later in a search's order is the one hit.
        var around = Bounds.Around([origin, origin + direction * length]);
        FindNear(around, _near);
        RayHit? first = null;
        var firstRank = long.MinValue;
        foreach (var collider in _near)
        {
            if ((layerMask & (1 << collider.Node.Layer)) == 0 || collider.Hull.DistanceAlong(origin, direction) is not { } distance
                || distance > (first?.Distance ?? length))
            {
                continue;
            }

            var rank = ColliderGrid.RankIn(around, collider);
            if (distance < first?.Distance || rank > firstRank)
                (first, firstRank) = (new(collider, origin + direction * distance, distance), rank);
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

    /// <summary>What <see cref="ColliderGrid.Find"/> finds, once the colliders are up to date.</summary>
    internal void FindNear(Bounds bounds, List<Collider> found, int passesOver = 0)
    {
        CatchUp();
        Grid.Find(bounds, found, passesOver);
    }
}
