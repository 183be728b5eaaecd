namespace Spinneret.Platform.Navigation;

/// <summary>The ground as the agents of one area mask see it: where they can stand, and what they can reach from there.</summary>
internal sealed class WalkMap(byte areaMask)
{
    private const int AnyRegion = 0;

    // A point on the walker's side of a building is taken if it is at most this many times as far off as the nearest one.
    private const float OwnSideAllowance = 1.5f;

    private readonly ushort[] _regions = new ushort[Cells.Count];
    private readonly RegionLabeller _labeller = new(areaMask);

    // A whole crowd asks for the same spot beyond a fence, frame after frame.
    private readonly (int Cell, int Region, int Nearest)[] _answers = new (int, int, int)[1021];

    public byte AreaMask => areaMask;

    public int Version { get; private set; } = -1;

    public void Rebuild(ReadOnlySpan<byte> areas, int version)
    {
        Version = version;
        _labeller.Label(areas, _regions);
        Array.Fill(_answers, (-1, 0, 0));
    }

    public bool IsOpen(int cell) => _regions[cell] != 0;

    public bool IsOpen(Vector2 point) => IsOpen(Cells.At(point));

    /// <summary>The point itself if it is open, or if nothing is.</summary>
    public Vector2 NearestOpen(Vector2 point) => IsOpen(point) ? point : Nearest(point, AnyRegion);

    /// <summary>As near to a goal as one can walk from an open point.</summary>
    public Vector2 NearestReachable(Vector2 from, Vector2 goal)
    {
        var (home, there) = (_regions[Cells.At(from)], _regions[Cells.At(goal)]);
        if (home == there)
            return goal;

        var nearest = Nearest(goal, home);
        if (there != 0)
            return nearest;

        var reach = MathF.Min(Vector2.Distance(nearest, goal) * OwnSideAllowance + Cells.Size, Vector2.Distance(from, goal));
        var back = (from - goal).Normalized();
        for (var distance = Cells.Size / 2; distance <= reach; distance += Cells.Size / 2)
        {
            if (_regions[Cells.At(goal + back * distance)] == home)
                return goal + back * distance;
        }

        return nearest;
    }

    /// <summary>Whether every cell that a line enters is open. It never slips between two that share only a corner.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (cell, last) = (Cells.At(from), Cells.At(to));
        if (cell == last)
            return true;

        var (columns, rows) = (Math.Abs(last % Cells.Side - cell % Cells.Side), Math.Abs(last / Cells.Side - cell / Cells.Side));
        var way = to - from;
        var (sideways, onwards) = (way.X > 0 ? 1 : -1, way.Y > 0 ? Cells.Side : -Cells.Side);
        var toEdges = Vector2.Abs(Cells.Center(cell) + Vector2.CopySign(new(Cells.Size / 2), way) - from);
        way = Vector2.Abs(way);

        // Below zero, the line reaches the next column before the next row.
        var lead = toEdges.X * way.Y - toEdges.Y * way.X;
        way *= Cells.Size;
        while (columns + rows > 0)
        {
            if (rows == 0 || (columns > 0 && lead < 0))
                (cell, lead, columns) = (cell + sideways, lead + way.Y, columns - 1);
            else
                (cell, lead, rows) = (cell + onwards, lead - way.X, rows - 1);

            if (_regions[cell] == 0)
                return false;
        }

        return true;
    }

    /// <summary>Where a short move ends that slides along whatever is in its way.</summary>
    public Vector2 Slide(Vector2 from, Vector2 move)
    {
        if (IsClear(from, from + move))
            return from + move;

        var major = MathF.Abs(move.X) > MathF.Abs(move.Y) ? move with { Y = 0 } : move with { X = 0 };
        var minor = move - major;
        if (IsClear(from, from + major))
            return from + major;

        return IsClear(from, from + minor) ? from + minor : from;
    }

    private Vector2 Nearest(Vector2 point, int region)
    {
        var cell = Cells.At(point);
        ref var answer = ref _answers[(cell + region * 97) % _answers.Length];
        if (answer.Cell != cell || answer.Region != region)
            answer = (cell, region, NearestCell(cell, (ushort)region));

        return answer.Nearest < 0 ? point : Cells.NearestIn(answer.Nearest, point);
    }

    private int NearestCell(int cell, ushort region)
    {
        var (row, column) = Math.DivRem(cell, Cells.Side);
        var (nearest, least) = (-1, 2 * Cells.Count);
        for (var away = 0; away < Cells.Side && away * away < least; away = away > 0 ? -away : 1 - away)
        {
            if (row + away is < 0 or >= Cells.Side)
                continue;

            var middle = cell + away * Cells.Side;
            var reach = (int)MathF.Sqrt(least - away * away);
            var left = _regions.AsSpan((middle - Math.Min(reach, column))..middle);
            var right = _regions.AsSpan(middle, Math.Min(reach + 1, Cells.Side - column));
            if ((region == AnyRegion ? left.LastIndexOfAnyExcept(region) : left.LastIndexOf(region)) is >= 0 and var before)
                Consider(before - left.Length);

            if ((region == AnyRegion ? right.IndexOfAnyExcept(region) : right.IndexOf(region)) is >= 0 and var after)
                Consider(after);

            void Consider(int aside)
            {
                if (aside * aside + away * away is var distance && distance < least)
                    (nearest, least) = (middle + aside, distance);
            }
        }

        return nearest;
    }
}
