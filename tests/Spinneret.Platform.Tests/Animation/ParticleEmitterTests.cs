/*
 * Tests when and where particles are born and how they end: bursts on activation, steady rates
 * that stop with a parent effect, and falling under scaled gravity. Each test attaches emitters to
 * a test stage, runs frames and reads the live particles.
 */
namespace Spinneret.Platform.Tests.Animation;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// Shared base style; each test changes a copy through a with expression.
    /// </summary>
    private static readonly ParticleStyle s_specks = new(new([], new([]), new([]), [], []), new());

    [Fact]
    public void A_burst_starts_where_the_effect_was_put_after_showing_it_and_again_at_each_activation()
    {
        using var stage = new TestStage();
        var emitter = stage.Root.AddChild("Blood").Add(new ParticleEmitter(s_specks with { Burst = 5 }));
        // The node moves after the emitter is added but before a frame runs, so a burst fired on
        // adding would start at 0 instead of 7.
        emitter.Node.Position = new(7, 0, 0);
        stage.RunFrames(1);
        Assert.Equal([7, 7, 7, 7, 7], emitter.Particles.ToArray().Select(particle => particle.Position.X));

        stage.RunSeconds(0.6f);
        Assert.False(emitter.IsPlaying);

        emitter.Node.Active = false;
        emitter.Node.Active = true;
        stage.RunFrames(1);
        // Five, not ten: the new activation gives one fresh burst.
        Assert.Equal(5, emitter.Particles.Length);
    }

    [Fact]
    public void Stopping_an_effect_stops_its_parts_and_lets_their_particles_die_out()
    {
        using var stage = new TestStage();
        var fire = stage.Root.AddChild("Fire").Add(new ParticleEmitter(s_specks with { Rate = 10 }));
        var smoke = fire.Node.AddChild("Smoke").Add(new ParticleEmitter(s_specks with { Rate = 40 }));
        stage.RunSeconds(2);

        fire.Stop();
        // Stopping the parent leaves the child's particles alive. About 20 at 40 per second means
        // each lives about half a second, so 0.6 seconds clear them.
        Assert.InRange(smoke.Particles.Length, 19, 21);

        stage.RunSeconds(0.6f);
        Assert.False(smoke.IsPlaying);
    }

    [Fact]
    public void Thrown_particles_fall_at_the_scale_they_were_thrown_at_and_leave_a_moving_emitter_unasked()
    {
        using var stage = new TestStage();
        var arm = stage.Root.AddChild(new Node("Arm") { LocalScale = new(2) });
        var emitter = arm.AddChild("Muzzle").Add(new ParticleEmitter(s_specks with { Burst = 1, Gravity = 10, Lifetime = (1, 1) }));
        var moves = 0;
        emitter.Node.Moved += () => moves++;
        stage.RunFrames(1);
        // The first frame's moves are discarded. Of the 30 steps that follow only one may raise
        // Moved, as the flying particle should not make the emitter work out its place each frame.
        moves = 0;

        for (var frame = 0; frame < 30; frame++)
        {
            arm.LocalPosition += new Vector3(1, 0, 0);
            stage.RunFrames(1);
        }

        // Half a second at a pull of 10 scaled by 2 is a fall of about 2.5.
        Assert.Equal(1, moves);
        Assert.InRange(-emitter.Particles[0].Position.Y, 2.3f, 2.9f);
    }
}
