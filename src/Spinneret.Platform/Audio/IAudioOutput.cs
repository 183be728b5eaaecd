namespace Spinneret.Platform.Audio;

/// <summary>A host's audio device. Gain runs from 0 to 1, pan from -1 (left) to 1 (right).</summary>
public interface IAudioOutput
{
    /// <summary>Null when the device has no voice to spare.</summary>
    IVoice? Start(AudioClip clip, bool loop, float gain, float pan);
}

/// <summary>One clip being heard. It is stopped exactly once, also when it has played out, and not used afterwards.</summary>
public interface IVoice
{
    void Set(float gain, float pan);

    void Stop();
}
