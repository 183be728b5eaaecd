using System.Runtime.InteropServices;

namespace Spinneret.Game.Core.Units;

/// <summary>
/// Where a list of units stands, packed so that a search reads no unit that cannot win. A unit's place is read again
/// before the first search after it has moved, so the answers are those of asking every unit.
/// </summary>
internal sealed class UnitPlaces
{
    // The quick test rounds differently from the exact one, so it lets a little more through.
    private const float Leeway = 1.001f;

    private readonly List<Entry> _entries = [];
    private readonly List<Entry> _stale = [];
    private readonly List<float> _xs = [];
    private readonly List<float> _zs = [];
    private float _widest;

    public void Add(IHealth unit)
    {
        var entry = new Entry(unit, _stale) { Index = _entries.Count };
        _entries.Add(entry);
        _xs.Add(0);
        _zs.Add(0);
        unit.Node.Moved += entry.MarkStale;
        entry.MarkStale();
    }

    public void RemoveAt(int index)
    {
        var entry = _entries[index];
        entry.Unit.Node.Moved -= entry.MarkStale;
        _stale.Remove(entry);
        _entries.RemoveAt(index);
        _xs.RemoveAt(index);
        _zs.RemoveAt(index);
        for (; index < _entries.Count; index++)
            _entries[index].Index = index;
    }

    /// <summary>The nearest within a radius, which may be infinite. Of two equally near, the earlier wins.</summary>
    public IHealth? GetNearest(Vector3 origin, float radius, Type? excluded)
    {
        CatchUp();
        var xs = CollectionsMarshal.AsSpan(_xs);
        var zs = CollectionsMarshal.AsSpan(_zs);
        var (width, reach) = (Vector<float>.Count, (radius + _widest).GetSqr());
        var (nearest, best) = ((IHealth?)null, float.PositiveInfinity);
        for (var first = 0; first < xs.Length; first += width)
        {
            var (end, limit) = (Math.Min(first + width, xs.Length), MathF.Min(best, reach) * Leeway);
            if (end - first == width && !AnyWithin(new(xs[first..]), new(zs[first..]), origin, limit))
                continue;

            for (var i = first; i < end; i++)
            {
                if ((xs[i] - origin.X).GetSqr() + (zs[i] - origin.Z).GetSqr() > limit)
                    continue;

                var entry = _entries[i];
                var distance = Vector3.DistanceSquared(origin, entry.Position);
                if (distance < best && entry.Unit.IsWithin(origin, radius) && excluded?.IsInstanceOfType(entry.Unit) != true)
                    (nearest, best) = (entry.Unit, distance);
            }
        }

        return nearest;
    }

    private static bool AnyWithin(Vector<float> xs, Vector<float> zs, Vector3 origin, float sqrDistance)
    {
        var (across, along) = (xs - new Vector<float>(origin.X), zs - new Vector<float>(origin.Z));
        return Vector.LessThanOrEqualAny(across * across + along * along, new(sqrDistance));
    }

    private void CatchUp()
    {
        foreach (var entry in _stale)
        {
            (entry.Position, entry.IsStale) = (entry.Unit.Position, false);
            (_xs[entry.Index], _zs[entry.Index]) = (entry.Position.X, entry.Position.Z);
            _widest = MathF.Max(_widest, entry.Unit.DamageRadiusModifier);
        }

        _stale.Clear();
    }

    private sealed class Entry(IHealth unit, List<Entry> stale)
    {
        public IHealth Unit => unit;

        public int Index { get; set; }

        public Vector3 Position { get; set; }

        public bool IsStale { get; set; }

        public void MarkStale()
        {
            if (!IsStale)
                stale.Add(this);

            IsStale = true;
        }
    }
}
