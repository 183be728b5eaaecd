namespace Spinneret.Platform.Routines;

/// <summary>
/// An iterator being run across frames. It stops with its owner's node. Once stopped it goes back to its stage, which
/// runs a later routine with it, so that a routine costs no more than its iterator.
/// </summary>
internal sealed class RoutineRun
{
    // Frame times are summed in single precision; without this a one-second wait could take 61 frames.
    private const float Tolerance = 1e-4f;

    private Component _owner = null!;
    private IEnumerator<Wait> _steps = null!;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private float _waited;
    private long _yieldedInFrame;

    public bool IsRunning { get; private set; }

    /// <summary>Tells one routine run with this from the next.</summary>
    public int Round { get; private set; }

    /// <summary>The iterator is left as it is: run again, it goes on where it was.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _owner.Forget(this);
        Stage.Current.Routines.Remove(this);
    }

    /// <summary>Lets go of the last routine's iterators, once nothing of it can be on the way.</summary>
    public void Clear()
    {
        (_owner, _steps, _wait) = (null!, null!, default);
        _callers?.Clear();
        Round++;
    }

    public void Begin(Component owner, IEnumerator<Wait> steps)
    {
        (_owner, _steps, _waited, _yieldedInFrame) = (owner, steps, 0, 0);
        IsRunning = true;
        Stage.Current.Routines.Add(this);
        Resume();
    }

    public void OnFrame()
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

    public void OnPhysicsStep()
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
