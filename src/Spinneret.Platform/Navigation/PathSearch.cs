namespace Spinneret.Platform.Navigation;

/// <summary>A* over the cells, which can be put down and taken up again.</summary>
internal sealed class PathSearch
{
    // Overrating the way left keeps the search narrow. The detours that this costs mostly vanish when the path is pulled taut.
    private const float Greed = 1.6f;
    private const float Diagonal = 1.4142135f;

    private readonly Visit[] _visits = new Visit[Cells.Count];
    private readonly PriorityQueue<int, float> _frontier = new(4096);
    private readonly List<Vector2> _trail = new(1024);
    private WalkMap _map = null!;
    private Vector2 _from;
    private Vector2 _to;
    private int _goal;
    private int _round;

    public void Begin(WalkMap map, Vector2 from, Vector2 to)
    {
        (_map, _from, _to, _goal) = (map, from, to, Cells.At(to));
        _round++;
        _frontier.Clear();
        Reach(Cells.At(from), previous: -1, cost: 0);
    }

    /// <summary>Spends one of the budget on each cell it looks at; true once the search is over.</summary>
    public bool Advance(ref int budget)
    {
        while (!IsSeen(_goal) && _frontier.Count > 0)
        {
            if (budget <= 0)
                return false;

            budget--;
            var cell = _frontier.Dequeue();
            if (!IsDone(cell) && _map.IsOpen(cell))
                Expand(cell);
        }

        return true;
    }

    /// <summary>Adds the turning points between the two ends; none if there is no way.</summary>
    public void AddCorners(List<Vector2> corners)
    {
        if (!IsSeen(_goal))
            return;

        _trail.Clear();
        _trail.Add(_to);
        for (var cell = _goal; cell >= 0; cell = _visits[cell].Previous)
            _trail.Add(Cells.Center(cell));

        var (standing, at) = (_from, _trail.Count);
        while ((at = FarthestInSight(standing, at - 1)) > 0)
            corners.Add(standing = _trail[at]);
    }

    // Strides grow while the view is clear and shrink when it is not, so a long leg takes a handful of lines to find.
    private int FarthestInSight(Vector2 standing, int seen)
    {
        for (var stride = 8; stride > 0 && seen > 0;)
        {
            var next = Math.Max(seen - stride, 0);
            (seen, stride) = _map.IsClear(standing, _trail[next]) ? (next, stride * 2) : (seen, stride / 4);
        }

        return seen;
    }

    private void Expand(int cell)
    {
        _visits[cell].Round = -_round;
        var cost = _visits[cell].Cost;
        for (var side = -1; side <= 1; side += 2)
        {
            if (_map.IsOpen(cell + side * Cells.Side))
                Reach(cell + side * Cells.Side, cell, cost + 1);

            if (!_map.IsOpen(cell + side))
                continue;

            Reach(cell + side, cell, cost + 1);
            for (var row = -Cells.Side; row <= Cells.Side; row += 2 * Cells.Side)
            {
                if (_map.IsOpen(cell + row) && _map.IsOpen(cell + row + side))
                    Reach(cell + row + side, cell, cost + Diagonal);
            }
        }
    }

    private void Reach(int cell, int previous, float cost)
    {
        ref var visit = ref _visits[cell];
        if (visit.Round == -_round || (visit.Round == _round && visit.Cost <= cost))
            return;

        // A cheaper way to a waiting cell is noted, but not worth a second place in the queue.
        var waiting = visit.Round == _round;
        visit = new(_round, previous, cost);
        if (!waiting)
            _frontier.Enqueue(cell, cost + Vector2.Distance(Cells.Center(cell), _to) * (Greed / Cells.Size));
    }

    private bool IsSeen(int cell) => Math.Abs(_visits[cell].Round) == _round;

    private bool IsDone(int cell) => _visits[cell].Round == -_round;

    // A search keeps a visit for each of the quarter million cells, so a visit is kept to twelve bytes: its round is
    // negated once the cell is done.
    private record struct Visit(int Round, int Previous, float Cost);
}
