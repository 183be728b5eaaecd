/*
 * Tests audio sources without a device, where playback is only timed, and with a recording device
 * that keeps the last gain and pan. The second case follows sound from a source through listener
 * and mixer to the voice, and ends by quitting the stage.
 */
namespace Spinneret.Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    /// <summary>
    /// The loader throws, so a test fails if the samples are ever asked for.
    /// </summary>
    private static readonly AudioClip s_clip = new("Hiss", 0.5f, () => throw new InvalidOperationException("never heard"));

    [Fact]
    public void Without_a_device_a_clip_lasts_its_length_and_a_loop_until_it_is_switched_off()
    {
        using var stage = new TestStage();
        var once = stage.Root.AddChild("Once").Add(new AudioSource());
        var loop = stage.Root.AddChild("Loop").Add(new AudioSource { Clip = s_clip, Loop = true });
        // With game time frozen, the half-second clip must still be playing at 0.4 seconds and
        // over at 0.6.
        GameTime.Scale = 0;
        once.PlayOnce(s_clip);
        loop.Play();

        stage.RunSeconds(0.4f);
        Assert.True(once.IsPlaying);
        stage.RunSeconds(0.2f);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
        loop.Node.Active = false;
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void The_device_hears_distance_side_and_the_mixer()
    {
        using var bench = new TestStage();
        var device = new Device();
        using var stage = new Stage(bench.Stage.Host with { Audio = device }, [SceneDefinition.AtOnce("Empty", _ => { })]);
        stage.RunFrame(0);
        var root = stage.Scenes.Loaded[0].Root;
        root.Add(new Listener { FullDistance = 10, SilentDistance = 30 });

        root.AddChild("Left", new(-20, 0, 0)).Add(new AudioSource { SpatialBlend = 1 }).PlayOnce(s_clip, 0.5f);
        // The source is 20 away, midway between 10 and 30. After its volume of 0.5, a factor of
        // 0.25 remains, giving 0.125; pan -1 is full left.
        Assert.Equal((0.125f, -1), device.Heard);

        stage.Mixer.EffectVolume = Mixer.SilentDecibels;
        stage.RunFrame(0.1f);
        Assert.Equal(0, device.Heard.Gain);

        stage.Quit();
        Assert.Equal(1, device.Stops);
    }

    /// <summary>
    /// Serves as output and voice at once, so Heard holds whichever of Start and Set came last.
    /// </summary>
    private sealed class Device : IAudioOutput, IVoice
    {
        public (float Gain, float Pan) Heard { get; private set; }

        public int Stops { get; private set; }

        public IVoice Start(AudioClip clip, bool loop, float gain, float pan)
        {
            Set(gain, pan);
            return this;
        }

        public void Set(float gain, float pan) => Heard = (gain, pan);

        public void Stop() => Stops++;
    }
}
