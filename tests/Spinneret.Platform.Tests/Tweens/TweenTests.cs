/*
 * Checks the values that tweens give a node over time and the callbacks they run when they finish,
 * are killed or lose their node. Hear makes a callback that adds a word to _heard, and
 * AssertXAfter runs the stage on and compares the node's x, so the times in a test add up from one
 * call to the next. Replays, made by Jumps and Moves, play again and again on one reused tween.
 */
namespace Spinneret.Platform.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _heard = [];
    private readonly Node _node;

    public TweenTests() => _node = _stage.Root.AddChild("Node");

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(Ease.InSine, 0.293f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InBack, -0.088f)]
    [InlineData(Ease.OutBack, 1.088f)]
    [InlineData(Ease.OutBounce, 0.766f)]
    public void An_ease_shapes_the_way_and_ends_on_the_goal(Ease ease, float halfway)
    {
        // InSine gives 1 - cos(45 degrees) = 0.293 halfway. There InBack is still behind the start
        // and OutBack already past the goal, yet both end on it.
        _node.MoveTo(Axis.X, 1, 1).Ease(ease);
        AssertXAfter(0.5f, halfway);
        AssertXAfter(0.5f, 1);
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_an_earlier_one_left_off_even_while_inactive()
    {
        _node.Active = false;
        _node.MoveTo(Axis.X, 4, 1);
        // The start is read when the delay is over, so this goes from 4 to 8. The default ease has
        // covered three quarters of the way at half time: x is 3 after 0.5 seconds and 4 + 0.75 *
        // 4 = 7 after 1.5.
        _node.MoveTo(Axis.X, 8, 1).Delay(1);
        _node.MoveTo(Axis.Y, 2, 0.5f);

        AssertXAfter(0.5f, 3);
        AssertXAfter(1, 7);
        Assert.Equal(2, _node.Position.Y);
    }

    [Fact]
    public void A_pause_holds_all_but_unscaled_tweens()
    {
        GameTime.Scale = 0;
        Tween.After(_node, 0.5f, Hear("game"));
        Tween.After(_node, 0.5f, Hear("real")).Unscaled();

        _stage.RunFrames(30);
        Assert.Equal(["real"], _heard);
    }

    [Fact]
    public void Every_way_of_ending_runs_its_callbacks_once()
    {
        var doomed = _stage.Root.AddChild("Doomed");
        // Completing runs the Then callback and after it the OnKill one; a kill or the loss of the
        // node runs OnKill alone.
        Tween[] tweens = [Watch(_node, "killed").Id(7), Watch(_node, "completed").Id(8), Watch(doomed, "orphan")];
        Tween.After(_node, 0.1f, () => Tween.Kill(7));
        Tween.Complete(8);
        doomed.Destroy();

        _stage.RunSeconds(2);
        // Completing tweens that have already ended must add nothing to the list.
        Array.ForEach(tweens, tween => tween.Complete());
        Assert.Equal(["completed done", "completed end", "orphan end", "killed end"], _heard);

        Tween Watch(Node node, string name) => node.ScaleTo(2, 1).Then(Hear($"{name} done")).OnKill(Hear($"{name} end"));
    }

    [Fact]
    public void A_callback_may_throw_or_kill_everything_and_start_anew()
    {
        Tween.After(_node, 0.5f, () => throw new InvalidOperationException("broken"));
        // All three fall due in the same frame. The error of the first does not hold up this one,
        // and KillAll silences the third but not the move started after it.
        Tween.After(_node, 0.5f, () =>
        {
            Tween.KillAll();
            _node.MoveTo(Axis.X, 3, 0.5f);
        });
        Tween.After(_node, 0.5f, Hear("killed"));

        AssertXAfter(1, 3);
        Assert.Empty(_heard);
        Assert.Single(_stage.TakeErrors());
    }

    [Theory]
    [InlineData(false, 0.5f, 3)]
    [InlineData(true, 2, 0)]
    public void A_looping_sequence_plays_its_steps_on_one_timeline(bool yoyo, float inSecondLap, float end)
    {
        // A lap lasts 2.5 seconds: a move to 1.0, a rest to 1.5 and a move to 2.5. At 3 seconds a
        // plain second lap is 0.5 in, where x is 0.5. With yoyo it runs backwards and stands at
        // 2.0, where x is 2.
        var sequence = Tween.Sequence(_node)
            .Append(_node.MoveTo(Axis.X, 1, 1).Ease(Ease.Linear))
            .Call(Hear("peak"))
            .Interval(0.5f)
            .Append(_node.MoveTo(Axis.X, 3, 1).Ease(Ease.Linear))
            .Insert(0.2f, Tween.After(_node, 0, Hear("early")))
            .Loops(2, yoyo);

        AssertXAfter(1.25f, 1);
        AssertXAfter(0.75f, 2);
        AssertXAfter(1, inSecondLap);
        AssertXAfter(2, end);
        // The lap that runs backwards makes no calls, so yoyo hears them once.
        Assert.Equal(yoyo ? ["early", "peak"] : ["early", "peak", "early", "peak"], _heard);
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void Shakes_and_punches_stir_and_end_where_they_began()
    {
        _node.ShakeScale(new Vector3(0, 0.3f, 0), 1).Loops(2, yoyo: true);
        _node.ShakePosition(0.5f, 1);
        _node.PunchRotation(new(0, 10, 0), 1);

        _stage.RunSeconds(0.1f);
        Assert.Equal((1, 1), (_node.LocalScale.X, _node.LocalScale.Z));
        // The shake may go either way, so its size is compared without the sign.
        Assert.Equal(0.3f, MathF.Abs(_node.LocalScale.Y - 1), 0.01f);
        Assert.Equal(0.5f, _node.Position.Length(), 0.01f);
        Assert.Equal(10, _node.Angles.Y, 0.01f);

        _stage.RunSeconds(2);
        // Compared without tolerance: the offsets have to vanish altogether, not just become
        // small.
        Assert.Equal((Vector3.Zero, Vector3.One, Quaternion.Identity), (_node.Position, _node.LocalScale, _node.Rotation));
    }

    [Fact]
    public void Jumps_and_paths_pass_their_peak_and_spins_go_on_past_a_turn()
    {
        var flier = _stage.Root.AddChild("Flier");
        flier.MoveAlong([Vector3.Zero, new(2, 3, 0), new(4, 0, 0)], 1).Ease(Ease.Linear);
        _node.JumpTo(new(4, 0, 0), 3, 1);
        // After 0.5 seconds this has made 1.25 turns, 450 degrees, which reads as 90.
        _node.RotateLocalBy(new(0, 360, 0), 0.4f).Ease(Ease.Linear).Loops(Tween.Forever);

        _stage.RunSeconds(0.5f);
        Assert.All([_node, flier], node => Assert.InRange(Vector3.Distance(new(2, 3, 0), node.Position), 0, 0.01f));
        Assert.Equal(90, _node.Angles.Y, 0.1f);

        _stage.RunSeconds(0.5f);
        Assert.All([_node, flier], node => Assert.InRange(Vector3.Distance(new(4, 0, 0), node.Position), 0, 0.001f));
    }

    [Fact]
    public void A_replay_ends_its_last_play_and_starts_anew_from_where_that_left_off_after_the_tweens_made_before()
    {
        var jumps = _node.Jumps();
        var first = jumps.Play((new(4, 0, 0), 1), 1).Then(Hear("first done")).OnKill(Hear("first end")).Id(1);
        _stage.RunSeconds(0.5f);

        // Made before the second play, so the replay, which drives the same axis, must win; it starts from 1.6, where
        // this one's first frame takes the node.
        _node.MoveTo(Axis.X, -10, 1);
        var second = jumps.Play((new(0, 0, 0), 0), 1).Ease(Ease.Linear).Then(Hear("second done"));
        // The second play reuses the tween object but not its id, so killing id 1 leaves it
        // running.
        Tween.Kill(1);
        Assert.Same(first, second);
        Assert.True(second.IsRunning);

        // At an even pace from 1.6 to 0 the node is at 0.8 halfway.
        AssertXAfter(0.5f, 0.8f);
        AssertXAfter(0.5f, 0);
        Assert.Equal(["first end", "second done"], _heard);
    }

    [Fact]
    public void A_replay_played_again_from_its_own_completion_ends_the_last_play_and_keeps_the_new_one_whole()
    {
        var moves = _node.Moves(Axis.X);
        // The second play begins while the first is still ending on the same tween. The first
        // OnKill must run once, and that ending must not take the new play's callbacks with it.
        moves.Play(1, 0.5f).OnKill(Hear("first end")).Then(() => moves.Play(3, 0.5f).Then(Hear("second done")));

        AssertXAfter(1.1f, 3);
        Assert.Equal(["first end", "second done"], _heard);
    }

    [Fact]
    public void Playing_a_replay_over_and_over_allocates_nothing_once_it_has_played()
    {
        var jumps = _node.Jumps();
        var landed = Hear("landed");
        // Room for the first jump and the 50 measured ones, so that the list does not grow while
        // allocations are counted. The callback is made beforehand for the same reason.
        _heard.Capacity = 51;
        Jump();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 50; i++)
            Jump();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(51, _heard.Count);

        void Jump()
        {
            jumps.Play((new(1, 0, 0), 1), 0.05f).Then(landed);
            // A play of 0.05 seconds takes 3 frames; with a fourth it has landed before the next
            // one begins.
            _stage.RunFrames(4);
        }
    }

    private Action Hear(string what) => () => _heard.Add(what);

    /// <summary>
    /// The seconds count from where the stage stands now, not from the start of the test.
    /// </summary>
    private void AssertXAfter(float seconds, float x)
    {
        _stage.RunSeconds(seconds);
        Assert.Equal(x, _node.Position.X, 0.002f);
    }
}
