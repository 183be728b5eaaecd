using System.Runtime.InteropServices;

namespace Spinneret.Platform.Navigation;

/// <summary>
/// The crowd's places filed for one frame by the squares of ground that each one's room covers, so that each finds those
/// that overlap it without looking at everyone. Two that overlap share a square, however wide either is.
/// </summary>
internal sealed class Neighbours
{
    private const int Side = 256;
    private const float SquareSize = 1;

    // For each square its latest filing, and for each filing the place and the one before it in that square; -1 ends. What
    // a search reads together lies together.
    private readonly int[] _latest = CreateEmpty();
    private readonly List<int> _filled = [];
    private (int Place, int Before)[] _filings = new (int, int)[256];
    private int[] _seenBy = new int[64];
    private (Vector2 Spot, float Radius)[] _rooms = [];
    private int _filed;
    private int _asker;

    /// <summary>
    /// Files the first places of these, which are already in the crowd's order. The arrays are read until the next filing.
    /// </summary>
    public void File((Vector2 Spot, float Radius)[] rooms, int count)
    {
        if (_seenBy.Length < count)
            _seenBy = new int[count * 2];

        _seenBy.AsSpan(0, count).Clear();
        (_rooms, _filed, _asker) = (rooms, 0, 0);

        // From the front, so that every square lists its places from the last in the crowd's order back, and a search stops
        // at the first that comes before the asker.
        for (var i = 0; i < count; i++)
        {
            var (left, right, near, far) = Patch(rooms[i].Spot, rooms[i].Radius);
            for (var row = near; row <= far; row++)
            {
                for (var square = row * Side + left; square <= row * Side + right; square++)
                    FileIn(square, i);
            }
        }
    }

    /// <summary>Empties the squares that <see cref="File"/> filled.</summary>
    public void Clear()
    {
        foreach (var square in _filled)
            _latest[square] = -1;

        _filled.Clear();
    }

    /// <summary>
    /// Fills a list, in the crowd's order, with the places after the given one that come nearer to it than their two radii
    /// less the slack.
    /// </summary>
    public void Overlapping(int place, float slack, List<int> found)
    {
        found.Clear();
        _asker++;
        var (spot, radius) = _rooms[place];
        var (left, right, near, far) = Patch(spot, radius);
        for (var row = near; row <= far; row++)
        {
            for (var square = row * Side + left; square <= row * Side + right; square++)
            {
                for (var filing = _latest[square]; filing >= 0;)
                {
                    (var other, filing) = _filings[filing];
                    if (other <= place)
                        break;

                    if (_seenBy[other] == _asker)
                        continue;

                    _seenBy[other] = _asker;
                    var (otherSpot, otherRadius) = _rooms[other];
                    var room = radius + otherRadius - slack;
                    if (Vector2.DistanceSquared(spot, otherSpot) < room * room)
                        found.Add(other);
                }
            }
        }

        SortFew(CollectionsMarshal.AsSpan(found));
    }

    // A place overlaps few others, too few for a general sort to pay for itself.
    private static void SortFew(Span<int> places)
    {
        for (var i = 1; i < places.Length; i++)
        {
            var (place, at) = (places[i], i);
            for (; at > 0 && places[at - 1] > place; at--)
                places[at] = places[at - 1];

            places[at] = place;
        }
    }

    private static (int Left, int Right, int Near, int Far) Patch(Vector2 spot, float radius) =>
        (Index(spot.X - radius), Index(spot.X + radius), Index(spot.Y - radius), Index(spot.Y + radius));

    private static int Index(float coordinate) => Math.Clamp((int)MathF.Floor(coordinate / SquareSize) + Side / 2, 0, Side - 1);

    private static int[] CreateEmpty()
    {
        var latest = new int[Side * Side];
        Array.Fill(latest, -1);
        return latest;
    }

    private void FileIn(int square, int place)
    {
        if (_filed == _filings.Length)
            Array.Resize(ref _filings, _filed * 2);

        if (_latest[square] < 0)
            _filled.Add(square);

        (_filings[_filed], _latest[square]) = ((place, _latest[square]), _filed);
        _filed++;
    }
}
