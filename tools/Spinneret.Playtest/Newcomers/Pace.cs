namespace Spinneret.Playtest.Newcomers;

/// <summary>A person's timing and aim: slower than the bot's, and never quite on the spot.</summary>
public sealed class Pace(Random dice)
{
    private const float FastestReaction = 0.3f;
    private const float SlowestReaction = 0.6f;
    private const float ShortestDrag = 1;
    private const float LongestDrag = 3;

    /// <summary>How far from what it aimed at a finger lets go, in units on the ground.</summary>
    private const float LongestMiss = 1;

    /// <summary>From something appearing to the finger moving.</summary>
    public float Reaction() => FastestReaction + (SlowestReaction - FastestReaction) * dice.NextSingle();

    public float Drag() => ShortestDrag + (LongestDrag - ShortestDrag) * dice.NextSingle();

    public Vector3 Miss() => Vector3.Zero.GetPointInRadius(dice.Next(360), LongestMiss * MathF.Sqrt(dice.NextSingle()));

    /// <summary>A heading to wander along, in degrees.</summary>
    public int Heading() => dice.Next(360);

    /// <summary>Somewhere from none to all.</summary>
    public float Share() => dice.NextSingle();
}
