namespace Spinneret.Platform.Maths;

/// <summary>The rules' dice, seeded by the host: one seed and one input give one run.</summary>
/// <remarks>What only decorates (particles, scenery) rolls its own, so that a new sparkle changes no playthrough.</remarks>
public static class Rng
{
    private static Random s_random = new(0);

    public static float Value => s_random.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            var radius = MathF.Sqrt(1 - y * y);
            return new(radius * cos, y, radius * sin);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Degrees, from 0 up to 360.</summary>
    public static float Angle => Range(0f, 360f);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to, but without, <paramref name="end"/>; min when the range is empty.</summary>
    public static int Range(int min, int end) => end <= min ? min : s_random.Next(min, end);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Seed(int seed) => s_random = new(seed);
}
