using System.Text.Json.Nodes;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Monkeys;

/// <summary>
/// Watches the process's resident memory over a run: at its start, at the end of each quarter and at its end, and on
/// average over each quarter, which a collection that happens to fall just before a mark does not sway.
/// </summary>
public sealed class ResidentMemory : IDisposable
{
    private const int Quarters = 4;
    private const int BytesPerMegabyte = 1 << 20;

    /// <summary>Game seconds between the samples that make up a quarter's average.</summary>
    private const double SampleSeconds = 20;

    private readonly Session _session;
    private readonly double _seconds;
    private readonly List<long> _marks = [];
    private readonly (long Sum, int Count)[] _quarters = new (long, int)[Quarters];
    private double _nextSample;

    /// <param name="seconds">How long the run is meant to go on, on the game's clock.</param>
    public ResidentMemory(Session session, double seconds)
    {
        (_session, _seconds, _nextSample) = (session, seconds, session.Seconds);
        _marks.Add(Megabytes);
        session.FrameEnded += Look;
    }

    private static long Megabytes => Environment.WorkingSet / BytesPerMegabyte;

    /// <summary>The last quarter's average over the second's: about 1 once memory has levelled off.</summary>
    private double? Growth => _quarters[1].Count > 0 && _quarters[^1].Count > 0 ? Mean(_quarters[^1]) / Mean(_quarters[1]) : null;

    public void Report(JsonObject report)
    {
        if (_marks.Count <= Quarters)
            _marks.Add(Megabytes);

        report["residentMb"] = new JsonArray([.. _marks.Select(mark => (JsonNode)mark)]);
        report["residentQuarterMb"] =
            new JsonArray([.. _quarters.Where(quarter => quarter.Count > 0).Select(quarter => (JsonNode)Math.Round(Mean(quarter)))]);
        report["residentGrowth"] = Growth is { } growth ? Math.Round(growth, 3) : null;
    }

    public void Dispose() => _session.FrameEnded -= Look;

    private static double Mean((long Sum, int Count) quarter) => (double)quarter.Sum / quarter.Count;

    private void Look()
    {
        var now = _session.Seconds;
        if (_marks.Count <= Quarters && now >= _seconds * _marks.Count / Quarters)
            _marks.Add(Megabytes);

        if (now < _nextSample || now >= _seconds)
            return;

        _nextSample += SampleSeconds;
        ref var quarter = ref _quarters[(int)(now / _seconds * Quarters)];
        quarter = (quarter.Sum + Megabytes, quarter.Count + 1);
    }
}
