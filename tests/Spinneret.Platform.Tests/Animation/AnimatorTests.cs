/*
 * Tests the animator with clips that hold one piece at a different height per state, so that a
 * state name and a height reveal what is playing and how far it has blended. The constructor
 * builds the controller and a unit on a test stage, afresh for each test. Triggers and flags are
 * set first, frames then run, and the pose is read last. A separate test bends a leg rig without
 * the animator.
 */
namespace Spinneret.Platform.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Node _piece = new();
    private readonly Animator _animator;

    public AnimatorTests()
    {
        // Both attacks share one trigger and differ by Kind, which selects Bite while it is 0.
        // Walk's height equals its phase, so the progress of the gait can be read directly.
        var controller = new AnimatorController()
            .State("Idle", HeldAt(0))
            .State("Walk", Clip.Gait(4, (pose, t) => pose.Move(0, 0, t, 0)), fade: 0)
            .State("Bite", HeldAt(2), fade: 0.5f)
            .State("Sting", HeldAt(3))
            .State("Death", HeldAt(-1), guarded: true)
            .Go("Idle", "Walk", When.Flag("IsMove"))
            .Go("Bite", "Idle", When.Finished)
            .Go("Death", "Idle", When.Trigger("Rise"))
            .FromAny("Death", When.Trigger("Death"))
            .FromAny("Bite", When.Trigger("Attack"), When.Integer("Kind", 0))
            .FromAny("Sting", When.Trigger("Attack"), When.Integer("Kind", 1))
            .NextLayer()
            .State("Run", HeldAt(10));
        var unit = _stage.Root.AddChild("Unit");
        _animator = unit.Add(new Animator(controller, [unit.AddChild(_piece)]));
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_trigger_fades_its_state_in_once_and_the_state_leaves_at_its_end()
    {
        _animator.Fire("Attack");
        _stage.RunSeconds(0.25f);
        // Halfway through the 0.5 second fade, the piece is midway between Idle at 0 and Bite at
        // 2, hence 1.
        Assert.Equal(("Bite", 1), (_animator.StateName, Height()));

        _stage.RunSeconds(1);
        Assert.Equal(("Idle", 0), (_animator.StateName, Height()));

        _animator.SetInteger("Kind", 1);
        _animator.Fire("Attack");
        _stage.RunFrames(1);
        Assert.Equal("Sting", _animator.StateName);
    }

    [Fact]
    public void The_fallen_rest_until_an_order_raises_them_however_long_they_lay()
    {
        _animator.Fire("Death");
        _stage.RunSeconds(2);
        _animator.Fire("Rise");
        _stage.RunFrames(1);
        Assert.Equal("Idle", _animator.StateName);
    }

    [Fact]
    public void A_parameter_that_the_controller_lacks_is_an_error_at_start_and_at_use()
    {
        _animator.Expect("Attack", "IsMove", "Jump");
        // Only Jump is reported, since the other two names exist. Taking the errors also empties
        // the list, so the next check sees IsRun alone.
        Assert.Equal(["The animator of Unit has no parameter Jump"], _stage.TakeErrors());

        _animator.SetFlag("IsRun", true);
        _animator.Fire("Attack");
        Assert.Equal(["The animator of Unit has no parameter IsRun"], _stage.TakeErrors());
    }

    [Fact]
    public void The_dead_stay_down_and_come_out_of_the_pool_with_nothing_pending()
    {
        _animator.Fire("Death");
        _animator.Fire("Attack");
        _stage.RunSeconds(2);
        Assert.Equal("Death", _animator.StateName);

        // Switching the node off and on stands for a trip through the pool. The unanswered Attack
        // must be dropped, or Bite would start instead of Idle.
        _animator.Node.Active = false;
        _animator.Node.Active = true;
        _stage.RunFrames(2);
        Assert.Equal("Idle", _animator.StateName);
    }

    [Fact]
    public void Switched_off_out_of_view_it_is_found_in_its_last_pose()
    {
        _animator.SetLayerWeight(1, 0.5f);
        _animator.Enabled = false;
        _stage.RunSeconds(1);

        // Half the weight of a layer at 10 over a base at 0 gives 5. The position is read directly
        // because Height() would apply the pose itself and hide a missing update.
        Assert.Equal(5, _piece.LocalPosition.Y);
    }

    [Fact]
    public void A_gait_runs_on_the_ground_covered_and_a_giant_takes_longer_strides()
    {
        _animator.Node.LocalScale = new(2);
        _animator.SetFlag("IsMove", true);
        _stage.RunSeconds(0.4f);
        _animator.Node.Position = new(2, 0, 0);
        _stage.RunSeconds(0.4f);

        // A stride of 4 at scale 2 covers 8 units, so moving 2 units advances the gait by a
        // quarter.
        Assert.Equal(0.25f, Height());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 3)]
    public void A_leg_stands_between_its_foot_and_its_target_by_the_weight_with_the_knee_up(float weight, float x)
    {
        // The turned and scaled body makes sure that foot and target are met in world space: x
        // goes from 1 to 3, and a weight of 0.5 gives 2.
        var body = new Node { LocalPosition = new(0, 1, 0), LocalAngles = new(10, 70, 0), LocalScale = new(2) };
        var upper = body.AddChild("Upper");
        var leg = new LegChain(upper, upper.AddChild("Lower", new(0, 0, 1)), 1.2f, new() { Position = new(1, 0, 1) })
        {
            Target = new() { Position = new(3, 0, 1) },
        };

        new LegRig([leg]) { Weight = weight }.Bend();

        Assert.Equal(0, Vector3.Distance(new(x, 0, 1), leg.Tip), 0.001f);
        // The body is at height 1, so a knee above that bends upwards.
        Assert.True(leg.Lower.Position.Y > 1);
    }

    private static Clip HeldAt(float height) => new(1, (pose, _) => pose.Move(0, 0, height, 0));

    private float Height()
    {
        // Applies the pose first so the reading is current; rounding then removes float noise
        // before exact comparison.
        _animator.ApplyPose();
        return MathF.Round(_piece.LocalPosition.Y, 3);
    }
}
