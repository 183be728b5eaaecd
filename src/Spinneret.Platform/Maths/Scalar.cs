namespace Spinneret.Platform.Maths;

public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Blends from a to b; t is held between 0 and 1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    /// <summary>Where a value lies between a and b, from 0 to 1; 0 when the two are equal.</summary>
    public static float Fraction(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>The nearest integer, halves to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The shortest turn from one angle to another, from -180 to 180 degrees.</summary>
    public static float TurnBetween(float from, float to) => MathF.IEEERemainder(to - from, 360);
}
