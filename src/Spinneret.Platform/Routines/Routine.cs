namespace Spinneret.Platform.Routines;

/// <summary>
/// A routine that was run: whether it goes on, and a way to stop it. It keeps telling of that routine alone, after it
/// has ended too.
/// </summary>
public readonly struct Routine
{
    private readonly RoutineRun? _run;
    private readonly int _round;

    internal Routine(RoutineRun run) => (_run, _round) = (run, run.Round);

    public bool IsRunning => _run is { IsRunning: true } run && run.Round == _round;

    /// <summary>The iterator is left as it is: run again, it goes on where it was.</summary>
    public void Stop()
    {
        if (IsRunning)
            _run!.Stop();
    }
}
