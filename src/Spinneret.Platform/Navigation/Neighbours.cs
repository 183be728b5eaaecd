namespace Spinneret.Platform.Navigation;

/// <summary>
/// The crowd's places filed by squares of ground for one frame, so that each finds those that may overlap it without
/// looking at everyone. Those it finds come in the crowd's own order.
/// </summary>
internal sealed class Neighbours
{
    private const int Side = 256;
    private const float SquareSize = 1;

    // The first place in each square, and for each place the next one in its square; -1 ends a chain.
    private readonly int[] _first = CreateEmpty();
    private int[] _next = new int[64];
    private int[] _square = new int[64];

    /// <summary>Files places that are already in the crowd's order.</summary>
    public void File(ReadOnlySpan<Vector2> spots)
    {
        if (_next.Length < spots.Length)
            (_next, _square) = (new int[spots.Length * 2], new int[spots.Length * 2]);

        // From the back, so that every chain runs in the crowd's order.
        for (var i = spots.Length - 1; i >= 0; i--)
        {
            var square = _square[i] = Index(spots[i].Y) * Side + Index(spots[i].X);
            (_next[i], _first[square]) = (_first[square], i);
        }
    }

    /// <summary>Empties the squares that <see cref="File"/> filled.</summary>
    public void Clear(int count)
    {
        for (var i = 0; i < count; i++)
            _first[_square[i]] = -1;
    }

    /// <summary>Fills a list, in the crowd's order, with the places after the given one that stand within reach of it.</summary>
    public void After(int place, Vector2 spot, float reach, List<int> found)
    {
        found.Clear();
        var (left, right) = (Index(spot.X - reach), Index(spot.X + reach));
        var (near, far) = (Index(spot.Y - reach), Index(spot.Y + reach));
        for (var row = near; row <= far; row++)
        {
            for (var square = row * Side + left; square <= row * Side + right; square++)
            {
                for (var other = _first[square]; other >= 0; other = _next[other])
                {
                    if (other > place)
                        found.Add(other);
                }
            }
        }

        found.Sort();
    }

    private static int Index(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / SquareSize) + Side / 2, 0, Side - 1);

    private static int[] CreateEmpty()
    {
        var first = new int[Side * Side];
        Array.Fill(first, -1);
        return first;
    }
}
