namespace Spinneret.Platform.Routines;

/// <summary>What a routine yields: when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    /// <summary>The next frame; frames go on while the game is paused.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next physics step; there is none while the game is paused.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>
    /// Tested once a frame from the next frame on, so a loop around it can never spin. To go on at once when the
    /// condition already holds, write <c>while (!ready) yield return Wait.Frame;</c>
    /// </summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs other steps, the first of them now, and goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    Frame,
    Seconds,
    RealSeconds,
    PhysicsStep,
    Until,
    Nested,
}
