namespace Spinneret.Desktop.Audio;

/// <summary>One clip on its way to the speakers. Its level glides, because a jump would be heard as a click.</summary>
internal sealed class Voice(AudioClip clip, bool loop, float gain, float pan) : IVoice
{
    /// <summary>From silence to full in 10 ms.</summary>
    private static readonly Vector2 s_glide = new(100f / AudioClip.SampleRate);

    private Vector2 _level = Levels(gain, pan);
    private Vector2 _wanted = Levels(gain, pan);
    private volatile bool _stopped;
    private int _next;

    public void Set(float gain, float pan) => _wanted = Levels(gain, pan);

    public void Stop() => _stopped = true;

    /// <summary>False once there is nothing more to hear. A clip that is still being made begins when it is ready.</summary>
    public bool AddTo(Span<Vector2> frames)
    {
        if (!clip.IsReady)
            return !_stopped;

        var samples = clip.Samples;
        var wanted = _stopped ? Vector2.Zero : _wanted;
        foreach (ref var frame in frames)
        {
            if (loop && _next == samples.Length)
                _next = 0;

            if (_next == samples.Length)
                return false;

            _level += Vector2.Clamp(wanted - _level, -s_glide, s_glide);
            frame += _level * samples[_next++];
        }

        return !_stopped || _level != Vector2.Zero;
    }

    private static Vector2 Levels(float gain, float pan) => gain * Vector2.Min(Vector2.One, new(1 - pan, 1 + pan));
}
