namespace Spinneret.Platform.Animation;

/// <summary>A movement written as a function of time.</summary>
/// <param name="Shape">Poses the pieces, starting from rest, for a time that runs from 0 to 1 over the clip.</param>
public sealed record Clip(float Seconds, Action<Pose, float> Shape)
{
    /// <summary>Starts over at its end; otherwise the last pose is held.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// Units of ground, at scale 1, that one round covers. Above 0 the clip runs on the distance that the animator's node
    /// travels and not on time, so that feet do not slide.
    /// </summary>
    public float Stride { get; init; }

    public static Clip Loop(float seconds, Action<Pose, float> shape) => new(seconds, shape) { Loops = true };

    public static Clip Gait(float stride, Action<Pose, float> shape) => new(1, shape) { Loops = true, Stride = stride };
}
