/*
 * Checks how the player's legs walk, using a bare rig on a test stage instead of a whole game. The
 * constructor builds the rig at scale 0.8, gives it a body without gravity and hangs the leg
 * animator on both; the tests then set a velocity, an offset or a blend and let the stage run. The
 * last test uses a small walker of its own with the simpler stepper.
 */
using Spinneret.Content.Models.Creatures.Players;
using Spinneret.Game.Players.Legs;
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Players;

public sealed class LegsTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly PlayerRig _rig = PlayerModels.Build(0, 1);
    private readonly Body _body;
    private readonly IKLegsAnimator _legs;

    public LegsTests()
    {
        _rig.Root.LocalScale = new(0.8f);
        _body = _rig.Root.Add(new Body { LockRotation = true, LockHeight = true, HasGravity = false });
        _legs = _rig.AddLegsAnimator(_body);
        _stage.Root.AddChild(_rig.Root);
    }

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void At_a_run_half_the_feet_always_stand_still_on_the_ground_and_every_leg_reaches_its_foot(int frameRate)
    {
        const float floor = 0.1f;
        // The box is 1 high and centred half a unit below the floor height, so its top lies at 0.1
        // - 0.5 + 0.5 = 0.1.
        var ground = _stage.Root.AddChild(new Node { Layer = Layers.Ground, Position = new(0, floor - 0.5f, 0) });
        ground.Add(Collider.Box(ColliderRole.Solid, new(100, 1, 100)));
        _body.Velocity = Vectors.Forward * 7;
        _stage.RunSeconds(1, 1f / frameRate);

        for (var frame = 0; frame < frameRate; frame++)
        {
            var before = Tips();
            _stage.RunFrames(1, 1f / frameRate);

            // The old tip gets the floor's height before the distance is taken, so a foot counts
            // as standing only if it kept its place and is on the ground now. A foot held still in
            // the air does not count.
            var standing = Tips().Where((tip, leg) => Vector3.Distance(tip, before[leg] with { Y = floor }) < 0.01f);
            Assert.InRange(standing.Count(), 4, 8);
            Assert.All(_rig.Legs.Chains, leg => Assert.Equal(0, Vector3.Distance(leg.Tip, leg.Target!.Position), 0.01f));
        }
    }

    [Fact]
    public void Spreading_the_feet_does_not_add_up_and_survives_scale_zero()
    {
        var foot = _rig.FootGroups[0][0];
        var rest = foot.Position.Length();

        // The same offset is set twice, first at scale zero. The length must end at rest + 0.1,
        // neither rest + 0.2 nor a broken number left from the zero scale.
        _rig.Root.LocalScale = default;
        _legs.SetStartOffset(0.1f);
        _rig.Root.LocalScale = new(0.8f);
        _legs.SetStartOffset(0.1f);
        _stage.RunSeconds(1);

        Assert.Equal(rest + 0.1f, foot.Position.Length(), 0.001f);
    }

    [Fact]
    public void The_last_word_on_blending_the_legs_holds()
    {
        // Both requests come before a frame runs. The weight is still part way at 0.1 s and
        // exactly 0 at 0.2 s, so the later request wins and the blend takes time.
        _legs.SetActiveIK(true);
        _legs.SetActiveIK(false);
        _stage.RunSeconds(0.1f);
        Assert.InRange(_rig.Legs.Weight, 0.1f, 0.9f);

        _stage.RunSeconds(0.1f);
        Assert.Equal(0, _rig.Legs.Weight);
    }

    [Fact]
    public void The_simple_stepper_leaves_a_foot_until_it_lags_and_brings_it_home_on_stopping()
    {
        var walker = _stage.Root.AddChild("Walker");
        var foot = walker.AddChild("Foot", Vectors.Right);
        walker.Add(new ProceduralAnimator([foot]) { Smoothness = 4 });
        _stage.RunFrames(1);

        // A lag of 0.4 leaves the foot where it was; at 1.5 it steps and comes to rest one unit to
        // the walker's right.
        walker.Position = new(0, 0, 0.4f);
        _stage.RunFrames(1, GameTime.PhysicsStep);
        Assert.Equal(Vectors.Right, foot.Position);

        walker.Position = new(0, 0, 1.5f);
        _stage.RunSeconds(1);
        Assert.Equal(new(1, 0, 1.5f), foot.Position);
    }

    /// <summary>
    /// The pose is applied first, so that the tips belong to the current frame. They keep the order
    /// of the chains, which lets the caller match them by index.
    /// </summary>
    private Vector3[] Tips()
    {
        _rig.Animator.ApplyPose();
        return [.. _rig.Legs.Chains.Select(leg => leg.Tip)];
    }
}
