using System.Runtime.InteropServices;

namespace Spinneret.Platform.Physics;

/// <summary>
/// Files colliders by the squares of ground they stand over, small enough that a shot in a crowd looks at few of them.
/// Those that cover a wide patch, such as the ground, are kept apart and looked at by every search. The outermost squares
/// reach on without end.
/// </summary>
internal sealed class ColliderGrid
{
    private const int Side = 128;
    private const float SquareSize = 2;

    // Filing one of these in every square it covers would cost more than testing it in every search.
    private const int WidestFiled = 64;

    // The squares list each filed collider by its number, and the bounds of every number lie side by side, so that a search
    // in a crowd reads them one after another rather than visiting each collider it passes.
    private readonly List<int>?[] _squares = new List<int>?[Side * Side];
    private readonly List<Collider> _wide = [];
    private readonly Stack<int> _freeNumbers = [];
    private Filing[] _filings = new Filing[64];
    private Collider?[] _numbered = new Collider?[64];
    private int _numbers;
    private long _lastPlacing;

    public void Place(Collider collider)
    {
        var patch = Patch.Under(collider.Bounds);
        var order = Order.Under(collider.Bounds);
        if (patch == collider.Patch && order == collider.Order)
        {
            if (collider.FiledAs >= 0)
                _filings[collider.FiledAs].Bounds = collider.Bounds;

            return;
        }

        // Those that came into a square of the order earlier are listed first, however they moved within it since.
        if (collider.Patch is null || order != collider.Order)
            collider.Placing = ++_lastPlacing;

        Remove(collider);
        (collider.Patch, collider.Order) = (patch, order);
        if (patch.Squares > WidestFiled)
        {
            _wide.Add(collider);
            return;
        }

        if (collider.PlacesInSquares.Length < patch.Squares)
            collider.PlacesInSquares = new int[patch.Squares];

        var number = Number(collider);
        _filings[number] = new()
        {
            Bounds = collider.Bounds,
            MinX = (short)patch.MinX,
            MinZ = (short)patch.MinZ,
            Mark = collider.Mark,
        };

        for (var (z, slot) = (patch.MinZ, 0); z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++, slot++)
            {
                var square = _squares[z * Side + x] ??= [];
                collider.PlacesInSquares[slot] = square.Count;
                square.Add(number);
            }
        }
    }

    public void Remove(Collider collider)
    {
        if (collider.Patch is not { } patch)
            return;

        if (patch.Squares > WidestFiled)
        {
            _wide.Remove(collider);
            collider.Patch = null;
            return;
        }

        // The last of a square takes the place of the one that leaves, so that leaving a crowded square costs no more than
        // an empty one. The order within a square is of no account: searches rank what they keep.
        for (var (z, slot) = (patch.MinZ, 0); z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++, slot++)
            {
                var square = _squares[z * Side + x]!;
                var (place, last) = (collider.PlacesInSquares[slot], _numbered[square[^1]]!);
                square[place] = last.FiledAs;
                last.PlacesInSquares[last.Patch!.Value.SlotOf(x, z)] = place;
                square.RemoveAt(square.Count - 1);
            }
        }

        collider.Patch = null;
        _numbered[collider.FiledAs] = null;
        _freeNumbers.Push(collider.FiledAs);
        collider.FiledAs = -1;
    }

    public void Remark(Collider collider) => _filings[collider.FiledAs].Mark = collider.Mark;

    /// <summary>
    /// Fills a list with the colliders whose bounds meet the given ones, in no order, but for those with a mark that it passes
    /// over: bit n for mark n. A search answers in the order of <see cref="Order"/>, which does not hang on the size of the
    /// squares; it keeps few of what it finds, so it puts only those in order, with <see cref="RankIn"/> or
    /// <see cref="Sort"/>.
    /// </summary>
    public void Find(Bounds bounds, List<Collider> found, int passesOver = 0)
    {
        found.Clear();
        var patch = Patch.Under(bounds);
        for (var z = patch.MinZ; z <= patch.MaxZ; z++)
        {
            for (var x = patch.MinX; x <= patch.MaxX; x++)
            {
                if (_squares[z * Side + x] is not { } square)
                    continue;

                foreach (var number in CollectionsMarshal.AsSpan(square))
                {
                    // One that lies in several squares counts in the first that both patches share.
                    ref readonly var filing = ref _filings[number];
                    if (Meet(bounds, filing.Bounds) && !IsPassedOver(filing.Mark, passesOver)
                        && x == Math.Max(filing.MinX, patch.MinX) && z == Math.Max(filing.MinZ, patch.MinZ))
                    {
                        found.Add(_numbered[number]!);
                    }
                }
            }
        }

        foreach (var collider in _wide)
        {
            if (Meet(bounds, collider.Bounds) && !IsPassedOver(collider.Mark, passesOver))
                found.Add(collider);
        }
    }

    /// <summary>Where a collider found by a search of these bounds stands in the order that the search lists.</summary>
    public static long RankIn(in Bounds bounds, Collider collider) => Order.Under(bounds).RankOf(collider.Order, collider.Placing);

    /// <summary>Puts some of what a search of these bounds found in the order that the search lists.</summary>
    public static void Sort(in Bounds bounds, List<Collider> found)
    {
        if (found.Count < 2)
            return;

        var asked = Order.Under(bounds);
        foreach (var collider in found)
            collider.FoundRank = asked.RankOf(collider.Order, collider.Placing);

        found.Sort(static (one, other) => one.FoundRank.CompareTo(other.FoundRank));
    }

    private int Number(Collider collider)
    {
        if (!_freeNumbers.TryPop(out var number))
        {
            if (_numbers == _filings.Length)
            {
                Array.Resize(ref _filings, _numbers * 2);
                Array.Resize(ref _numbered, _numbers * 2);
            }

            number = _numbers++;
        }

        _numbered[number] = collider;
        return collider.FiledAs = number;
    }

    private static bool IsPassedOver(int mark, int passesOver) => ((passesOver >> mark) & 1) != 0;

    private static bool Meet(in Bounds a, in Bounds b) =>
        Vector3.LessThanOrEqualAll(a.Min, b.Max) && Vector3.LessThanOrEqualAll(b.Min, a.Max);

    // Where a filed collider was last caught up, the corner of its patch, and its mark.
    private struct Filing
    {
        public Bounds Bounds;
        public short MinX;
        public short MinZ;
        public int Mark;
    }

    public readonly record struct Patch(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public int Squares => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);

        public int SlotOf(int x, int z) => (z - MinZ) * (MaxX - MinX + 1) + x - MinX;

        public static Patch Under(in Bounds bounds) =>
            new(Index(bounds.Min.X), Index(bounds.Min.Z), Index(bounds.Max.X), Index(bounds.Max.Z));

        private static int Index(float coordinate) => Math.Clamp((int)(coordinate / SquareSize + Side / 2), 0, Side - 1);
    }

    /// <summary>
    /// What settles the order in which a search lists what it found: by coarse squares of 4 units, the first square that the
    /// search and the collider share, row by row, then whichever came into that square first. Handlers hear their contacts
    /// in this order, so it is kept as it was when these were the squares that filed the colliders.
    /// </summary>
    public readonly record struct Order(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        private const int Side = 64;
        private const float SquareSize = 4;
        private const int PlacingBits = 40;

        public static Order Under(in Bounds bounds) =>
            new(Index(bounds.Min.X), Index(bounds.Min.Z), Index(bounds.Max.X), Index(bounds.Max.Z));

        public long RankOf(Order own, long placing) =>
            ((long)(Math.Max(own.MinZ, MinZ) * Side + Math.Max(own.MinX, MinX)) << PlacingBits) | placing;

        private static int Index(float coordinate) => Math.Clamp((int)(coordinate / SquareSize + Side / 2), 0, Side - 1);
    }
}
