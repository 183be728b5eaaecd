namespace Spinneret.Platform.Scenes;

/// <summary>The stage's clocks, in seconds. Game time follows <see cref="Scale"/>; real time runs on in a pause.</summary>
public static class GameTime
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 0.1f;

    /// <summary>0 pauses the game, from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time of this frame; inside a physics step, the step.</summary>
    public static float Delta { get; internal set; }

    public static float RealDelta { get; private set; }

    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The calendar, for what goes on while the game is closed.</summary>
    public static DateTime UtcNow => Stage.Current.Host.Clock.GetUtcNow().UtcDateTime;

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        Frame++;
    }

    internal static void Reset() => (Scale, Delta, RealDelta, Now, RealNow, Frame) = (1, 0, 0, 0, 0, 0);
}
