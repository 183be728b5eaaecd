namespace Spinneret.Platform.Audio;

/// <summary>A mono sound. Its length is known up front, so a run without an audio device never makes the samples.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> makeSamples)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(makeSamples);

    public AudioClip(string name, float[] samples) : this(name, (float)samples.Length / SampleRate, () => samples)
    {
    }

    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length => length;

    /// <summary>From -1 to 1. Made by the first thread that asks; any other waits for it.</summary>
    public float[] Samples => _samples.Value;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>Makes the samples in the background.</summary>
    public Task Prepare() => Task.Run(() => Samples);
}
