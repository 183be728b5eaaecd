using System.Threading;

namespace Spinneret.Desktop.Audio;

/// <summary>Adds up the clips that are sounding. The game starts and steers them; the device's thread reads them.</summary>
public sealed class VoiceBlend : IAudioOutput
{
    private const int MostVoices = 32;

    /// <summary>Above this level the sum is bent towards full scale instead of being cut off there.</summary>
    private const float Knee = 0.7f;

    private readonly List<Voice> _voices = new(MostVoices);
    private readonly Lock _lock = new();

    public IVoice? Start(AudioClip clip, bool loop, float gain, float pan)
    {
        if (!clip.IsReady)
            clip.Prepare();

        lock (_lock)
        {
            // The tune must not be lost because it began in the middle of a fight.
            if (_voices.Count >= MostVoices && !loop)
                return null;

            _voices.Add(new(clip, loop, gain, pan));
            return _voices[^1];
        }
    }

    /// <summary>Writes the next frames: x is left and y right.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(frames))
                    _voices.RemoveAt(i);
            }
        }

        foreach (ref var frame in frames)
            frame = new(Limit(frame.X), Limit(frame.Y));
    }

    private static float Limit(float level) => MathF.Abs(level) - Knee is > 0 and var over
        ? MathF.CopySign(Knee + (1 - Knee) * over / (over + 1 - Knee), level)
        : level;
}
