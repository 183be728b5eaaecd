using System.Buffers;

namespace Spinneret.Platform.Navigation;

/// <summary>Numbers the connected stretches of open ground. Joining whole runs of cells makes it quick enough mid-game.</summary>
internal sealed class RegionLabeller(byte areaMask)
{
    // In cells. A nook between a few rocks counts as closed, or whoever was put down there would be trapped for good.
    private const int SmallestRegion = 64;

    private readonly SearchValues<byte> _allowed =
        SearchValues.Create([.. Enumerable.Range(0, 8).Select(bit => (byte)(1 << bit)).Where(area => (area & areaMask) != 0)]);

    private readonly List<(int Start, int End)> _runs = [];
    private readonly List<int> _leaders = [];
    private readonly List<int> _sizes = [];

    /// <summary>Gives every open cell the number of its region, from 1 up, and every other cell 0.</summary>
    public void Label(ReadOnlySpan<byte> areas, Span<ushort> regions)
    {
        FindRuns(areas);
        for (var run = 0; run < _runs.Count; run++)
            _sizes[LeaderOf(run)] += _runs[run].End - _runs[run].Start;

        regions.Clear();
        ushort count = 0;
        for (var run = 0; run < _runs.Count; run++)
        {
            var leader = LeaderOf(run);
            if (_sizes[leader] >= SmallestRegion)
                regions[_runs[run].Start.._runs[run].End].Fill(leader == run ? ++count : regions[_runs[leader].Start]);
        }
    }

    // The closed rim ends every run within its row.
    private void FindRuns(ReadOnlySpan<byte> areas)
    {
        _runs.Clear();
        _leaders.Clear();
        _sizes.Clear();
        var (end, behind) = (0, 0);
        while (areas[end..].IndexOfAny(_allowed) is >= 0 and var gap)
        {
            var start = end + gap;
            end = start + areas[start..].IndexOfAnyExcept(_allowed);
            _leaders.Add(_runs.Count);
            _sizes.Add(0);
            _runs.Add((start, end));
            while (_runs[behind].End <= start - Cells.Side)
                behind++;

            for (var other = behind; _runs[other].Start < end - Cells.Side; other++)
            {
                var (one, two) = (LeaderOf(other), LeaderOf(_runs.Count - 1));
                _leaders[Math.Max(one, two)] = Math.Min(one, two);
            }
        }
    }

    private int LeaderOf(int run)
    {
        while (_leaders[run] != run)
            run = _leaders[run] = _leaders[_leaders[run]];

        return run;
    }
}
