namespace Spinneret.Game.Core.Sounds;

/// <summary>One entry of the sound catalogue. It plays only once the designer has enabled it.</summary>
public sealed record Sound(SoundFxType SoundType, IReadOnlyList<AudioClip> Clips)
{
    public bool Is3DSound { get; init; }

    public bool IsDisabled { get; init; } = true;

    public float ClipVolume { get; init; } = 1;

    public AudioClip GetAudioClip() => Rng.Pick(Clips);
}
