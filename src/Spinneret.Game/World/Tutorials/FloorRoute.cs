namespace Spinneret.Game.World.Tutorials;

/// <summary>
/// The walkable way from the player to a target, as the floor arrow shows it: only as far as its next turn. The search
/// is not made every frame; in between, the head moves on along the turns that the player reaches.
/// </summary>
public sealed class FloorRoute
{
    /// <summary>A turn this near the player has been reached, and the arrow moves on to the next.</summary>
    private const float TurnReach = 1.2f;

    /// <summary>The way is searched again once either end has moved this far.</summary>
    private const float Drift = 0.75f;

    private const float SecondsBetweenSearches = 0.4f;

    private readonly List<Vector3> _corners = [];
    private Node? _target;
    private Vector3 _searchedFrom;
    private Vector3 _searchedTo;
    private float _sinceSearch;
    private int _next;

    /// <summary>Where the arrow's head stands: the next turn, or the target once the rest of the way is straight.</summary>
    public Vector3 Head { get; private set; }

    /// <summary>From the player along the turns to the target, on the ground.</summary>
    public float LengthLeft { get; private set; }

    public void Follow(Node target, Vector3 from)
    {
        var to = target.Position.ResetY();
        from = from.ResetY();
        _sinceSearch += GameTime.Delta;
        if (target != _target || (_sinceSearch >= SecondsBetweenSearches
            && (Vector3.Distance(from, _searchedFrom) > Drift || Vector3.Distance(to, _searchedTo) > Drift)))
        {
            Search(target, from, to);
        }

        while (_next < _corners.Count - 1 && Vector3.Distance(from, _corners[_next]) < TurnReach)
            _next++;

        Head = _next < _corners.Count - 1 ? _corners[_next] : to;
        LengthLeft = Vector3.Distance(from, Head);
        for (var i = _next; i < _corners.Count - 1; i++)
            LengthLeft += Vector3.Distance(_corners[i], i + 1 < _corners.Count - 1 ? _corners[i + 1] : to);
    }

    public void Forget() => _target = null;

    // The search ends at the reachable point nearest to the target; the last leg still goes to the target itself, which is
    // often a building that stands on blocked ground.
    private void Search(Node target, Vector3 from, Vector3 to)
    {
        (_target, _searchedFrom, _searchedTo, _sinceSearch) = (target, from, to, 0);
        if (!Stage.Current.Navigation.FindPath(from, to, NavigationWorld.AllAreas, _corners))
            _corners.Clear();

        _next = 1;
    }
}
