namespace Spinneret.Platform.Navigation;

/// <summary>Flat ground at height 0, reaching 127 units from the origin each way, open until something blocks it.</summary>
public sealed class NavigationWorld
{
    /// <summary>The area of all ground that no <see cref="GroundArea"/> covers.</summary>
    public const int OpenGround = 1;

    public const int AllAreas = ~0;

    private readonly List<Blocker> _stale = [];
    private readonly List<Vector2> _corners = [];
    private RoutePlanner? _planner;
    private PathSearch? _search;

    internal NavigationWorld()
    {
    }

    // The large tables are made on first use; many a stage never walks.
    internal GroundGrid Grid => field ??= new();

    internal RoutePlanner Planner => _planner ??= new();

    internal Crowd Crowd { get; } = new();

    /// <summary>The nearest place to stand within a radius of a point, or null.</summary>
    public GroundSample? Sample(Vector3 point, float radius, int areaMask = AllAreas)
    {
        var map = MapFor(areaMask);
        var nearest = map.NearestOpen(point.Flat());
        return map.IsOpen(nearest) && Vector3.Distance(nearest.OnGround(), point) <= radius
            ? new(nearest.OnGround(), Grid.AreaAt(Cells.At(nearest)))
            : null;
    }

    /// <summary>
    /// Fills a list with a path's start, its turning points and its end, which is the reachable point nearest to the goal.
    /// False when the mask leaves nowhere to stand. It searches at once, so it is not for every frame.
    /// </summary>
    public bool FindPath(Vector3 from, Vector3 to, int areaMask, List<Vector3> corners)
    {
        corners.Clear();
        var map = MapFor(areaMask);
        var start = map.NearestOpen(from.Flat());
        if (!map.IsOpen(start))
            return false;

        var end = map.NearestReachable(start, to.Flat());
        _corners.Clear();
        if (!map.IsClear(start, end))
        {
            var unlimited = int.MaxValue;
            (_search ??= new()).Begin(map, start, end);
            _search.Advance(ref unlimited);
            _search.AddCorners(_corners);
        }

        corners.Add(start.OnGround());
        foreach (var corner in _corners)
            corners.Add(corner.OnGround());

        corners.Add(end.OnGround());
        return true;
    }

    internal void Advance()
    {
        CatchUp();
        if (GameTime.Delta <= 0)
            return;

        Crowd.Advance();
        _planner?.Advance();
    }

    internal void AwaitCatchUp(Blocker blocker) => _stale.Add(blocker);

    internal WalkMap MapFor(int areaMask)
    {
        CatchUp();
        return Grid.MapFor(areaMask);
    }

    private void CatchUp()
    {
        foreach (var blocker in _stale)
            blocker.CatchUp(Grid);

        _stale.Clear();
    }
}
