/*
 * Serves blocked routes in the order of their requests, one search at a time; an unfinished search
 * carries over to the next Advance. Taking up a route either hands it the corners found last or
 * begins a search, whose corners go to the route once it ends.
 */
namespace Spinneret.Platform.Navigation;

/// <summary>Searches for the routes that are blocked, in turn, and only so much in one frame.</summary>
internal sealed class RoutePlanner
{
    private const int CellsPerFrame = 1000;
    private const int CostOfTakingUp = 25;
    /// <summary>
    /// Twice this, or half the route's length if less, bounds the summed shift of both ends: 6 for
    /// a route of 12, 20 from 40 up.
    /// </summary>
    private const float CompanionDistance = 10;

    private readonly Queue<Route> _waiting = new(512);
    private readonly PathSearch _search = new();
    private readonly List<Vector2> _corners = new(64);
    private (Route Route, int Plan)? _running;
    private (WalkMap? Map, int Version, Vector2 From, Vector2 Goal) _last;

    public void Request(Route route)
    {
        if (!route.IsQueued)
            _waiting.Enqueue(route);

        route.IsQueued = true;
    }

    public void Advance()
    {
        // If each route taken up shares a path, 1000 / 25 = 40 are served in a frame.
        for (var budget = CellsPerFrame; budget > 0 && (_running is not null || _waiting.Count > 0);)
        {
            if (_running is not var (route, plan))
            {
                TakeUp(_waiting.Dequeue(), ref budget);
            }
            else if (route.Plan != plan)
            {
                // The route was cleared or given corners since, so this result would no longer fit
                // it.
                _running = null;
            }
            else if (_search.Advance(ref budget))
            {
                _search.AddCorners(_corners);
                route.Take(_corners);
                _running = null;
            }
        }
    }

    private void TakeUp(Route route, ref int budget)
    {
        route.IsQueued = false;
        // The way may have cleared while the route waited; dropping it costs no budget.
        if (!route.NeedsSearch)
            return;

        budget -= CostOfTakingUp;
        if (CanShareLastPath(route))
        {
            route.Take(_corners);
            return;
        }

        // Stays empty until the search ends, so an abandoned one leaves nothing to share.
        _corners.Clear();
        (_running, _last) = ((route, route.Plan), (route.Map, route.Map.Version, route.From, route.Goal));
        _search.Begin(route.Map, route.From, route.Goal);
    }

    // A crowd that walks together needs one search between them.
    private bool CanShareLastPath(Route route) =>
        _corners.Count > 0 && route.Map == _last.Map && route.Map.Version == _last.Version
        && Vector2.Distance(route.From, _last.From) + Vector2.Distance(route.Goal, _last.Goal)
            < MathF.Min(2 * CompanionDistance, Vector2.Distance(route.From, route.Goal) / 2)
        && route.Map.IsClear(route.From, _corners[0]) && route.Map.IsClear(_corners[^1], route.Goal);
}
