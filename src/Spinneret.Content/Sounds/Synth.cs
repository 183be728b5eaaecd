namespace Spinneret.Content.Sounds;

/// <summary>Notes down the tones and noises of one sound, and mixes them on demand. Times are seconds, pitches hertz.</summary>
/// <param name="pitch">Multiplies every pitch, which makes a variant of the same recipe.</param>
internal sealed class Synth(float pitch)
{
    private const float Ceiling = 0.9f;
    private const float SharpAttack = 0.004f;
    private const int LoudnessWindow = AudioClip.SampleRate / 10;

    private readonly List<Voice> _voices = [];
    private int _end;
    private int? _loopLength;

    public float Seconds => (float)(_loopLength ?? _end) / AudioClip.SampleRate;

    public Synth Tone(Timbre timbre, float at, float seconds, float from, float to, float gain = 1, float attack = SharpAttack) =>
        Add(timbre, at, seconds, from, to, gain, attack);

    /// <summary>A band of noise: low it rumbles, high it hisses.</summary>
    public Synth Noise(float at, float seconds, float from, float to, float gain = 1, float attack = SharpAttack) =>
        Add(null, at, seconds, from, to, gain, attack);

    /// <summary>Notes one after another, <paramref name="gap"/> apart, each ringing for <paramref name="ring"/>.</summary>
    public Synth Notes(Timbre timbre, float at, float gap, float ring, ReadOnlySpan<int> notes, float gain = 1)
    {
        for (var i = 0; i < notes.Length; i++)
            Tone(timbre, at + i * gap, ring, Note(notes[i]), Note(notes[i]), gain);
        return this;
    }

    public Synth Repeat(int times, float gap, Action<float> playAt)
    {
        for (var i = 0; i < times; i++)
            playAt(i * gap);
        return this;
    }

    /// <summary>Makes a loop of this length: what rings past its end is heard over its start.</summary>
    public Synth Loop(float seconds)
    {
        _loopLength = ToSamples(seconds);
        return this;
    }

    /// <summary>The mix, scaled so that its loudest tenth of a second has this mean (RMS) level, short of clipping.</summary>
    public float[] Render(float loudness)
    {
        // Dice of its own: a sound must not change a playthrough.
        var dice = new Random((int)(pitch * 1000));
        var length = _loopLength ?? _end;
        var mix = new float[Math.Max(length, _end)];
        foreach (var voice in _voices)
            voice.AddTo(mix, dice);
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        Array.Resize(ref mix, length);
        Level(mix, loudness);
        return mix;
    }

    private static void Level(float[] mix, float loudness)
    {
        double peak = 0, energy = 0, mostEnergy = 0;
        for (var i = 0; i < mix.Length; i++)
        {
            energy += mix[i] * mix[i];
            if (i >= LoudnessWindow)
                energy -= mix[i - LoudnessWindow] * mix[i - LoudnessWindow];
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(mix[i]));
        }

        var gain = (float)Math.Min(loudness / Math.Sqrt(mostEnergy / LoudnessWindow), Ceiling / peak);
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= gain;
    }

    /// <summary>The pitch of a note, counted in semitones from middle C.</summary>
    private static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    private static int ToSamples(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private Synth Add(Timbre? timbre, float at, float seconds, float from, float to, float gain, float attack)
    {
        var voice = new Voice(timbre, ToSamples(at), ToSamples(seconds), ToSamples(attack), from * pitch, to * pitch, gain);
        _voices.Add(voice);
        _end = Math.Max(_end, voice.End);
        return this;
    }
}
