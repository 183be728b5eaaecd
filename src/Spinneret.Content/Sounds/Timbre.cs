namespace Spinneret.Content.Sounds;

/// <summary>The colour of a tone: one cycle of its wave, summed from the strengths of its harmonics.</summary>
internal sealed class Timbre
{
    private const int Steps = 2048;

    private readonly float[] _cycle = new float[Steps];

    private Timbre(params float[] harmonics)
    {
        for (var step = 0; step < Steps; step++)
        {
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                _cycle[step] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * step / Steps);
        }
    }

    public static Timbre Pure { get; } = new(1);
    public static Timbre Wood { get; } = new(1, 0.08f, 0, 0.16f);
    public static Timbre Bell { get; } = new(1, 0.3f, 0.1f, 0, 0.04f);
    public static Timbre Hollow { get; } = new(1, 0, 0.28f, 0, 0.1f);
    public static Timbre Plucked { get; } = new(1, 0.5f, 0.28f, 0.14f, 0.06f);

    /// <param name="phase">The place in the cycle, from 0 up to 1.</param>
    public float At(float phase) => _cycle[(int)(phase * Steps) % Steps];
}
