namespace Spinneret.Platform.Audio;

public enum MixerGroup
{
    Effects,
    Music,
}

/// <summary>Everything that sounds. Sounds end by the stage's real time, so a run is the same without a device.</summary>
public sealed class Mixer
{
    public const float SilentDecibels = -80;

    private readonly IAudioOutput? _output;
    private readonly List<Sounding> _sounding = [];

    internal Mixer(IAudioOutput? output) => _output = output;

    /// <summary>"EffectVolume", in decibels.</summary>
    public float EffectVolume { get; set; }

    /// <summary>"MusicVolume", in decibels.</summary>
    public float MusicVolume { get; set; }

    internal Listener? Listener { get; set; }

    internal void Start(AudioSource source, AudioClip clip, bool loop, float volume)
    {
        var (gain, pan) = Hear(source, volume);
        var endsAt = loop ? double.PositiveInfinity : GameTime.RealNow + clip.Length;
        _sounding.Add(new(source, volume, endsAt, _output?.Start(clip, loop, gain, pan)));
        source.Voices++;
    }

    internal void Stop(AudioSource source)
    {
        for (var i = _sounding.Count - 1; i >= 0 && source.IsPlaying; i--)
        {
            if (_sounding[i].Source == source)
                End(i);
        }
    }

    internal void Advance()
    {
        for (var i = _sounding.Count - 1; i >= 0; i--)
        {
            var (source, volume, endsAt, voice) = _sounding[i];
            if (GameTime.RealNow >= endsAt)
            {
                End(i);
            }
            else if (voice is not null)
            {
                var (gain, pan) = Hear(source, volume);
                voice.Set(gain, pan);
            }
        }
    }

    // The last takes the place of the one that ends, so that a battle's hundreds of sounds end at no cost each. Both loops
    // walk from the back, where the last has already been seen.
    private void End(int index)
    {
        _sounding[index].Source.Voices--;
        _sounding[index].Voice?.Stop();
        _sounding[index] = _sounding[^1];
        _sounding.RemoveAt(_sounding.Count - 1);
    }

    private (float Gain, float Pan) Hear(AudioSource source, float volume)
    {
        var decibels = source.Group == MixerGroup.Music ? MusicVolume : EffectVolume;
        var level = decibels <= SilentDecibels ? 0 : MathF.Pow(10, decibels / 20);
        var (nearness, pan) = Listener?.Locate(source.Position) ?? (1, 0);
        var gain = source.Volume * volume * level * Scalar.Lerp(1, nearness, source.SpatialBlend);
        return (Scalar.Clamp01(gain), pan * source.SpatialBlend);
    }

    private readonly record struct Sounding(AudioSource Source, float Volume, double EndsAt, IVoice? Voice);
}
