/*
 * Coroutines that call back during or after a wait; they do nothing until something advances them.
 */
namespace Spinneret.Game.Core.Utils;

public static class TimerCoroutine
{
    /// <summary>Reports progress from 0 to 1 each frame; the call before the last may overshoot 1.</summary>
    public static IEnumerator<Wait> Timer(Action<float>? timerBody, float time, Action? endTimer, bool unscaledTime)
    {
        timerBody?.Invoke(0);
        // With a time of 1 and frames of 0.4, the body receives 0, 0.4, 0.8, 1.2 and finally 1.
        for (var elapsed = 0f; elapsed <= time;)
        {
            elapsed += unscaledTime ? GameTime.RealDelta : GameTime.Delta;
            timerBody?.Invoke(elapsed / time);
            yield return Wait.Frame;
        }

        timerBody?.Invoke(1);
        endTimer?.Invoke();
    }

    public static IEnumerator<Wait> Waiter(Action? endTimer, float time)
    {
        yield return Wait.Seconds(time);
        endTimer?.Invoke();
    }
}
