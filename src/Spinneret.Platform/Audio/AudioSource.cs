namespace Spinneret.Platform.Audio;

/// <summary>Plays clips where its node is. It plays on in a pause, and falls silent when switched off.</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>0 is heard everywhere alike; 1 fades and pans with its place.</summary>
    public float SpatialBlend { get; set; }

    public MixerGroup Group { get; set; }

    /// <summary>Also while a clip of <see cref="PlayOnce"/> sounds.</summary>
    public bool IsPlaying => Voices > 0;

    internal int Voices { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was sounding.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            Begin(Clip, Loop, 1);
    }

    /// <summary>Plays a clip over whatever is sounding; its volume multiplies the source's.</summary>
    public void PlayOnce(AudioClip clip, float volume = 1) => Begin(clip, loop: false, volume);

    public void Stop() => Stage.Current.Mixer.Stop(this);

    protected override void OnDisable() => Stop();

    private void Begin(AudioClip clip, bool loop, float volume)
    {
        if (Enabled && Node.IsLive)
            Stage.Current.Mixer.Start(this, clip, loop, volume);
    }
}
