namespace Spinneret.Platform.Routines;

/// <summary>Resumes a stage's routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<Routine> _running = new();

    public void Add(Routine routine) => _running.Add(routine);

    public void Remove(Routine routine) => _running.Remove(routine);

    public void ResumeForFrame()
    {
        foreach (var routine in _running)
            routine.OnFrame();
    }

    public void ResumeForPhysicsStep()
    {
        foreach (var routine in _running)
            routine.OnPhysicsStep();
    }
}
