/*
 * Adds game time on each Update until the duration is reached, then raises OnElapsed and either
 * starts over or stops.
 */
namespace Spinneret.Game.Core.Utils;

/// <summary>A countdown that its owner advances, on game time. It runs from the moment it is made.</summary>
public sealed class Timer(float duration)
{
    public event Action? OnElapsed;

    public float Duration { get; private set; } = duration;

    public float Elapsed { get; private set; }

    public float Remained => Duration - Elapsed;

    public bool IsRunning { get; set; } = true;

    public void Update(bool withReset)
    {
        if (!IsRunning)
            return;

        Elapsed += GameTime.Delta;
        if (Elapsed < Duration)
            return;

        // Settled before the event, so a handler's Reset or Stop has the last word. Any overrun is
        // dropped: 1.1 of 1 restarts at 0, not 0.1.
        if (withReset)
            Elapsed = 0;
        else
            IsRunning = false;

        OnElapsed?.Invoke();
    }

    public void Reset(float duration)
    {
        Duration = duration;
        Reset();
    }

    public void Reset() => (Elapsed, IsRunning) = (0, true);

    public void Stop() => IsRunning = false;

    public void SetTime(float time) => Elapsed = time;
}
