/*
 * Measures each frame between the session's FrameBeginning and FrameEnded events, from
 * construction until Dispose. Begin notes the starting readings, End adds the differences to three
 * series, and Report writes their summaries. Allocations and processor time belong to one thread,
 * so the meter must be made on the thread that runs the frames.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Benchmarks;

/// <summary>Times a session's frames and counts what they allocate. What a bot or a stager does between them is left out.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly Session _session;
    private readonly Series _bytes = new();
    private readonly Series _processor = new();
    private readonly ThreadClock _clock = new();
    private long _beganAt;
    private long _bytesBefore;
    private long _processorBefore;

    /// <summary>Whatever already listens to <see cref="Session.FrameEnded"/>, such as drawing, counts as part of the frame.</summary>
    public FrameMeter(Session session)
    {
        _session = session;
        session.FrameBeginning += Begin;
        session.FrameEnded += End;
    }

    public bool SkipsPauses { get; init; }

    public Series Milliseconds { get; } = new();

    public void Report(JsonObject report)
    {
        // At least one frame must have been kept, since the mean and the maximum of an empty
        // series throw.
        report["frames"] = Milliseconds.Count;
        report["meanMs"] = Math.Round(Milliseconds.Mean, 2);
        report["p99Ms"] = Math.Round(Milliseconds.Percentile99, 2);
        report["worstMs"] = Math.Round(Milliseconds.Worst, 2);
        report["bytesPerFrame"] = Math.Round(_bytes.Mean);
        // Where there is no thread clock the key is left out, and CostCurve checks for it before
        // it takes a ratio.
        if (_clock.IsAvailable)
            report["meanCpuMs"] = Math.Round(_processor.Mean, 2);
    }

    public void Dispose()
    {
        _session.FrameBeginning -= Begin;
        _session.FrameEnded -= End;
        _clock.Dispose();
    }

    private void Begin()
    {
        // The processor clock is read first here and last in End, so that the cost of reading it
        // stays out of the wall time.
        _processorBefore = _clock.Nanoseconds;
        (_bytesBefore, _beganAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
    }

    private void End()
    {
        var (time, bytes) = (Stopwatch.GetElapsedTime(_beganAt), GC.GetAllocatedBytesForCurrentThread() - _bytesBefore);
        var processor = _clock.Nanoseconds - _processorBefore;
        // The readings are taken before this test, and a skipped frame enters none of the series,
        // so their counts stay equal.
        if (SkipsPauses && GameTime.Delta == 0)
            return;

        Milliseconds.Add(time.TotalMilliseconds);
        _bytes.Add(bytes);
        _processor.Add(processor / 1e6);
    }
}
