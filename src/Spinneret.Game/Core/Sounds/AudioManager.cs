namespace Spinneret.Game.Core.Sounds;

/// <summary>Plays the effects and the music, across scenes.</summary>
public sealed class AudioManager(SoundDataObject soundDataObject, AudioSource playerFxSource, AudioSource musicSource)
    : SingleInstance<AudioManager>
{
    private Pool<AudioSourceObject> _audioPool = null!;

    /// <summary>The effect players made at the start; more are made when all are busy.</summary>
    public int MaxCount { get; init; } = 1;

    public void PlayFxSound(SoundFxType type, Vector3 position)
    {
        if (SoundDataObject.IsSoundDisabled || soundDataObject[type] is not { IsDisabled: false } sound)
            return;

        if (type is not (SoundFxType.PlayerMove or SoundFxType.PlayerWrap))
        {
            ((AudioSourceObject)_audioPool.GetItem()!).Init(sound.GetAudioClip(), sound.ClipVolume, sound.Is3DSound, position);
        }
        else if (!playerFxSource.IsPlaying)
        {
            // These two are asked for at every step, and would pile up on themselves.
            playerFxSource.SpatialBlend = sound.Is3DSound ? 1 : 0;
            playerFxSource.PlayOnce(sound.GetAudioClip(), sound.ClipVolume);
        }
    }

    public void PlayMusic()
    {
        if (SoundDataObject.IsSoundDisabled || soundDataObject[SoundFxType.Music] is not { } music)
            return;

        (musicSource.Clip, musicSource.Volume) = (music.GetAudioClip(), music.ClipVolume);
        musicSource.Play();
    }

    public void ToggleVolumeMusic(bool enabled)
    {
        if (enabled)
            PlayMusic();
        else
            musicSource.Stop();
    }

    protected override void OnBecomeInstance()
    {
        Stage.Current.Scenes.Persist(Node);
        _audioPool = new(AudioSourceObject.Build, MaxCount);
        _audioPool.Attach(Node);
        _audioPool.Init();
    }

    protected override void OnStart() => PlayMusic();
}
