/*
 * Checks the mixing of voices by starting clips on a fresh blend and reading the stereo frames
 * that Fill writes. Hear moves the blend forward, so successive calls hear successive stretches of
 * sound.
 */
using Spinneret.Desktop.Audio;

namespace Spinneret.Desktop.Tests.Audio;

public sealed class VoiceBlendTests
{
    private readonly VoiceBlend _blend = new();

    [Fact]
    public void A_loop_goes_round_while_a_single_clip_ends_and_each_sounds_on_its_side()
    {
        var clip = Ready([0.2f, 0.4f]);
        _blend.Start(clip, loop: true, gain: 1, pan: -1);
        _blend.Start(clip, loop: false, gain: 0.5f, pan: 1);

        // The loop sounds only in X and wraps to 0.2 on the third frame; the single clip, at half
        // gain, sounds only in Y and has ended by then.
        Assert.Equal([new(0.2f, 0.1f), new(0.4f, 0.2f), new(0.2f, 0)], Hear(3));
        Assert.Equal([new(0.4f, 0)], Hear(1));
    }

    [Fact]
    public void A_stopped_voice_fades_to_silence_without_a_click()
    {
        _blend.Start(Ready([0.5f]), loop: true, gain: 1, pan: 0)!.Stop();

        var heard = Hear(AudioClip.SampleRate / 50);

        // Putting the full level of 0.5 in front also checks the first step after Stop.
        Assert.All(heard.Prepend(new(0.5f)).Zip(heard), step => Assert.InRange(step.First.X - step.Second.X, 0, 0.01f));
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void A_din_stays_within_full_scale_and_leaves_room_for_the_tune()
    {
        var clip = Ready([1, -1]);
        var voices = Enumerable.Range(0, 100).Select(_ => _blend.Start(clip, loop: false, gain: 1, pan: 0)).ToList();

        // The hundredth single clip is refused, yet a loop still gets a voice.
        Assert.Null(voices[^1]);
        Assert.NotNull(_blend.Start(clip, loop: true, gain: 1, pan: 0));
        Assert.All(Hear(2), frame => Assert.InRange(MathF.Abs(frame.X), 0.9f, 1));
    }

    private static AudioClip Ready(float[] samples)
    {
        var clip = new AudioClip("test", samples);
        _ = clip.Samples;
        return clip;
    }

    private Vector2[] Hear(int count)
    {
        var frames = new Vector2[count];
        _blend.Fill(frames);
        return frames;
    }
}
