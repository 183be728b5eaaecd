namespace Spinneret.Platform.Routines;

/// <summary>Resumes a stage's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<RoutineRun> _running = new();
    private readonly Stack<RoutineRun> _free = new();

    // A routine may stop itself and have another one run from its own step, so what stopped waits for the next frame.
    private readonly List<RoutineRun> _stopped = [];

    public RoutineRun Take() => _free.TryPop(out var run) ? run : new();

    public void Add(RoutineRun routine) => _running.Add(routine);

    public void Remove(RoutineRun routine)
    {
        _running.Remove(routine);
        _stopped.Add(routine);
    }

    public void ResumeForFrame()
    {
        foreach (var run in _stopped)
        {
            run.Clear();
            _free.Push(run);
        }

        _stopped.Clear();
        foreach (var routine in _running)
            routine.OnFrame();
    }

    public void ResumeForPhysicsStep()
    {
        foreach (var routine in _running)
            routine.OnPhysicsStep();
    }
}
