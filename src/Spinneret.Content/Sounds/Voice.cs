namespace Spinneret.Content.Sounds;

/// <summary>One sounding thing in a mix, whose pitch slides from <c>From</c> to <c>To</c> hertz while it dies away.</summary>
/// <param name="Timbre">The colour of a tone; without one the voice is a band of noise around the pitch.</param>
/// <param name="Start">In samples, as are <c>Length</c> and <c>Attack</c>.</param>
internal readonly record struct Voice(Timbre? Timbre, int Start, int Length, int Attack, float From, float To, float Gain)
{
    private const float NoiseDamping = 0.8f;

    public int End => Start + Length;

    private float Slide => MathF.Pow(To / From, 1f / Length);

    public void AddTo(float[] mix, Random dice)
    {
        if (Timbre is null)
            AddNoise(mix.AsSpan(Start, Length), dice);
        else
            AddTone(mix.AsSpan(Start, Length), Timbre);
    }

    private void AddTone(Span<float> samples, Timbre timbre)
    {
        float step = From / AudioClip.SampleRate, slide = Slide, phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += timbre.At(phase) * Envelope(i);
            step *= slide;
            phase += step;
            if (phase >= 1)
                phase--;
        }
    }

    // The filter runs away above about a fifth of the sample rate: keep noise under 8 kHz.
    private void AddNoise(Span<float> samples, Random dice)
    {
        float centre = MathF.Tau * From / AudioClip.SampleRate, slide = Slide, low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            low += centre * band;
            band += centre * (dice.NextSingle() * 2 - 1 - low - NoiseDamping * band);

            // A lower band is narrower and so quieter; the root evens that out.
            samples[i] += band / MathF.Sqrt(centre) * Envelope(i);
            centre *= slide;
        }
    }

    // Every voice rises from nothing and falls to nothing, so no mix of them can click.
    private float Envelope(int sample)
    {
        var rise = sample < Attack ? (float)sample / Attack : 1;
        var left = 1 - (float)sample / Length;
        return Gain * rise * left * left * left;
    }
}
