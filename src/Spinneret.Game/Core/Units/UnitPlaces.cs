namespace Spinneret.Game.Core.Units;

/// <summary>
/// Where the units of one list stand, filed by squares of ground, so that a search starts at its origin and works
/// outwards, and stops as soon as nothing farther can win. A unit's place is read again before the first search after it
/// has moved, so the answers are those of asking every unit in the list's order: of two equally near, the earlier wins.
/// </summary>
internal sealed class UnitPlaces
{
    private const int Side = 128;
    private const float SquareSize = 2;

    // Below this many a plain walk over all is quicker than going round the squares.
    private const int FewEnoughToWalk = 24;

    private readonly List<Entry>?[] _squares = new List<Entry>?[Side * Side];
    private readonly Dictionary<IHealth, Entry> _byUnit = new(ReferenceEqualityComparer.Instance);
    private readonly List<Entry> _all = [];
    private readonly List<Entry> _stale = [];
    private long _nextTicket;
    private float _widest;
    private Patch? _filled;

    public bool Contains(IHealth unit) => _byUnit.ContainsKey(unit);

    public void Add(IHealth unit)
    {
        var entry = new Entry(unit, _stale) { Ticket = _nextTicket++, Index = _all.Count };
        _byUnit.Add(unit, entry);
        _all.Add(entry);
        unit.Node.Moved += entry.Marker;
        entry.MarkStale();
    }

    public void Remove(IHealth unit)
    {
        if (!_byUnit.Remove(unit, out var entry))
            return;

        // Left in the stale list, where the catching up passes over it: taking it out would mean a walk along that list.
        unit.Node.Moved -= entry.Marker;
        entry.IsGone = true;
        Unfile(entry);
        var last = _all[^1];
        (_all[entry.Index], last.Index) = (last, entry.Index);
        _all.RemoveAt(_all.Count - 1);
    }

    /// <summary>The nearest within a radius, which may be infinite, by the range rule.</summary>
    public IHealth? GetNearest(Vector3 origin, float radius, Type? excluded) =>
        Search(new(origin, radius, excluded, default, float.NaN));

    /// <summary>The nearest within reach whose direction is less than half the field of view off the forward one.</summary>
    public IHealth? GetNearestInFOV(Vector3 origin, Vector3 forward, float radius, float fieldOfView) =>
        Search(new(origin, radius, null, forward, fieldOfView / 2));

    /// <summary>
    /// How many within the distance, edge included, the test lets count, up to the number that is enough; their own radii
    /// play no part. Where the ground is thick with them, stopping at enough spares a walk over all.
    /// </summary>
    public int CountWithin(Vector3 center, float radius, Predicate<IHealth> counts, int enough)
    {
        CatchUp();
        var (count, reach) = (0, radius * radius);
        var (left, right, near, far) = (Index(center.X - radius), Index(center.X + radius), Index(center.Z - radius), Index(center.Z + radius));
        for (var z = near; z <= far; z++)
        {
            for (var x = left; x <= right; x++)
            {
                if (_squares[z * Side + x] is not { } square)
                    continue;

                foreach (var entry in square)
                {
                    if (Vector3.DistanceSquared(center, entry.Position) <= reach && counts(entry.Unit) && ++count == enough)
                        return count;
                }
            }
        }

        return count;
    }

    private static int Index(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / SquareSize) + Side / 2, 0, Side - 1);

    // How far a point in a square's row or column must be from the coordinate at least. The outermost squares reach on
    // without end, so they are only bounded on their inner side.
    private static float Gap(float coordinate, int index)
    {
        var (low, high) = ((index - Side / 2) * SquareSize, (index - Side / 2 + 1) * SquareSize);
        return index > 0 && coordinate < low ? low - coordinate
            : index < Side - 1 && coordinate > high ? coordinate - high
            : 0;
    }

    private IHealth? Search(in Query query)
    {
        CatchUp();

        // Nothing beyond this distance from the origin can be within reach, whatever its own radius.
        var reach = (query.Radius + _widest).GetSqr();
        var best = new Best();
        if (_all.Count <= FewEnoughToWalk)
        {
            foreach (var entry in _all)
                query.Consider(entry, reach, ref best);

            return best.Unit;
        }

        var (x, z) = (Index(query.Origin.X), Index(query.Origin.Z));
        var filled = Filled();
        for (var ring = 0; ring < Side; ring++)
        {
            // Whatever lies in this ring or beyond is at least this far; near the edge that holds too, for a point out
            // there is still no nearer than its square.
            if ((MathF.Max(ring - 1, 0) * SquareSize).GetSqr() > MathF.Min(best.Distance, reach))
                break;

            SearchRing(query, x, z, ring, filled, reach, ref best);

            // Once the ring holds every square with a unit in it, the rest is empty.
            if (x - ring <= filled.MinX && z - ring <= filled.MinZ && x + ring >= filled.MaxX && z + ring >= filled.MaxZ)
                break;
        }

        return best.Unit;
    }

    private void SearchRing(in Query query, int x, int z, int ring, in Patch filled, float reach, ref Best best)
    {
        if (ring == 0)
        {
            SearchSquare(query, x, z, reach, ref best);
            return;
        }

        var (left, right) = (Math.Max(x - ring, filled.MinX), Math.Min(x + ring, filled.MaxX));
        foreach (var row in (ReadOnlySpan<int>)[z - ring, z + ring])
        {
            for (var across = row < filled.MinZ || row > filled.MaxZ ? right + 1 : left; across <= right; across++)
                SearchSquare(query, across, row, reach, ref best);
        }

        var (near, far) = (Math.Max(z - ring + 1, filled.MinZ), Math.Min(z + ring - 1, filled.MaxZ));
        foreach (var column in (ReadOnlySpan<int>)[x - ring, x + ring])
        {
            for (var along = column < filled.MinX || column > filled.MaxX ? far + 1 : near; along <= far; along++)
                SearchSquare(query, column, along, reach, ref best);
        }
    }

    private void SearchSquare(in Query query, int x, int z, float reach, ref Best best)
    {
        if (_squares[z * Side + x] is not { Count: > 0 } square)
            return;

        var (across, along) = (Gap(query.Origin.X, x), Gap(query.Origin.Z, z));
        if (across * across + along * along > MathF.Min(best.Distance, reach))
            return;

        foreach (var entry in square)
            query.Consider(entry, reach, ref best);
    }

    /// <summary>The squares that hold units lie within this; it is worked out again once units have left it.</summary>
    private Patch Filled()
    {
        if (_filled is { } filled)
            return filled;

        var (minX, minZ, maxX, maxZ) = (Side, Side, -1, -1);
        foreach (var entry in _all)
        {
            var (x, z) = (entry.Square % Side, entry.Square / Side);
            (minX, minZ, maxX, maxZ) = (Math.Min(minX, x), Math.Min(minZ, z), Math.Max(maxX, x), Math.Max(maxZ, z));
        }

        return (_filled = new(minX, minZ, maxX, maxZ)).Value;
    }

    private void CatchUp()
    {
        foreach (var entry in _stale)
        {
            if (entry.IsGone)
                continue;

            (entry.Position, entry.IsStale) = (entry.Unit.Position, false);
            _widest = MathF.Max(_widest, entry.Unit.DamageRadiusModifier);
            var square = Index(entry.Position.Z) * Side + Index(entry.Position.X);
            if (square == entry.Square)
                continue;

            Unfile(entry);
            _filled = null;
            var list = _squares[square] ??= [];
            (entry.Square, entry.PlaceInSquare) = (square, list.Count);
            list.Add(entry);
        }

        _stale.Clear();
    }

    private void Unfile(Entry entry)
    {
        if (entry.Square < 0)
            return;

        var square = _squares[entry.Square]!;
        var last = square[^1];
        (square[entry.PlaceInSquare], last.PlaceInSquare) = (last, entry.PlaceInSquare);
        square.RemoveAt(square.Count - 1);
        entry.Square = -1;
    }

    private readonly record struct Patch(int MinX, int MinZ, int MaxX, int MaxZ);

    private struct Best()
    {
        public IHealth? Unit;
        public float Distance = float.PositiveInfinity;
        public long Ticket = long.MaxValue;
    }

    /// <param name="HalfView">Not a number for no limit of direction.</param>
    private readonly record struct Query(Vector3 Origin, float Radius, Type? Excluded, Vector3 Forward, float HalfView)
    {
        public void Consider(Entry entry, float reach, ref Best best)
        {
            var distance = Vector3.DistanceSquared(Origin, entry.Position);
            if (distance > reach || distance > best.Distance || (distance == best.Distance && entry.Ticket > best.Ticket))
                return;

            var unit = entry.Unit;
            if (!unit.IsWithin(Origin, Radius) || Excluded?.IsInstanceOfType(unit) == true
                || (!float.IsNaN(HalfView) && !(Vectors.AngleBetween(Forward, entry.Position - Origin) < HalfView)))
                return;

            (best.Unit, best.Distance, best.Ticket) = (unit, distance, entry.Ticket);
        }
    }

    private sealed class Entry(IHealth unit, List<Entry> stale)
    {
        public IHealth Unit => unit;

        /// <summary>Later entries were registered later.</summary>
        public long Ticket { get; init; }

        public int Index { get; set; }

        public int Square { get; set; } = -1;

        public int PlaceInSquare { get; set; }

        public Vector3 Position { get; set; }

        public bool IsStale { get; set; }

        /// <summary>Unregistered; an entry is never registered again.</summary>
        public bool IsGone { get; set; }

        /// <summary>Made once: a method made into a delegate is a new object each time, also the one that unsubscribes.</summary>
        public Action Marker => field ??= MarkStale;

        public void MarkStale()
        {
            if (!IsStale)
                stale.Add(this);

            IsStale = true;
        }
    }
}
