namespace Spinneret.Platform.Animation;

/// <summary>Shapes of time for writing clips.</summary>
public static class Curves
{
    /// <summary>Swings between -1 and 1, once as t goes from 0 to 1.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Rises smoothly from 0 at one time to 1 at another, and stays.</summary>
    public static float Ramp(float t, float from, float to)
    {
        var x = Scalar.Fraction(from, to, t);
        return x * x * (3 - 2 * x);
    }

    /// <summary>Rises smoothly to 1 at the peak and falls back to 0.</summary>
    public static float Pulse(float t, float from, float peak, float to) => Ramp(t, from, peak) - Ramp(t, peak, to);
}
