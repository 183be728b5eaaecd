namespace Spinneret.Platform.Routines;

/// <summary>An iterator being run across frames. It stops with its owner's node.</summary>
public sealed class Routine
{
    // Frame times are summed in single precision; without this a one-second wait could take 61 frames.
    private const float Tolerance = 1e-4f;

    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private float _waited;
    private long _yieldedInFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    /// <summary>The iterator is left as it is: run again, it goes on where it was.</summary>
    public void Stop()
    {
        IsRunning = false;
        _owner.Forget(this);
        Stage.Current.Routines.Remove(this);
    }

    internal void Begin()
    {
        IsRunning = true;
        Stage.Current.Routines.Add(this);
        Resume();
    }

    internal void OnFrame()
    {
        if (_yieldedInFrame == GameTime.Frame)
            return;

        var due = _wait.Kind switch
        {
            WaitKind.Seconds => (_waited += GameTime.Delta) >= _wait.Duration - Tolerance,
            WaitKind.RealSeconds => (_waited += GameTime.RealDelta) >= _wait.Duration - Tolerance,
            WaitKind.PhysicsStep => false,
            _ => true,
        };
        if (due)
            Resume();
    }

    internal void OnPhysicsStep()
    {
        if (_wait.Kind == WaitKind.PhysicsStep)
            Resume();
    }

    private void Resume()
    {
        try
        {
            if (_wait.Subject is Func<bool> condition && !condition())
                return;

            while (IsRunning && !StepUntilWaiting())
                continue;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Stop();
        }
    }

    private bool StepUntilWaiting()
    {
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
                _steps = _callers.Pop();
            else
                Stop();

            return false;
        }

        (_wait, _waited, _yieldedInFrame) = (_steps.Current, 0, GameTime.Frame);
        if (_wait.Subject is not IEnumerator<Wait> nested)
            return true;

        (_callers ??= new()).Push(_steps);
        _steps = nested;
        return false;
    }
}
