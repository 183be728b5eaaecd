/*
 * Checks how routines, which are iterators that yield Wait values, start, pause, nest, stop and
 * fail. The tests build them with Count, which adds its step numbers to the shared _steps list, so
 * the list shows how far the routines have come and in what order. Run takes a routine to its
 * first wait at once, and RunFrames carries it on from there.
 */
namespace Spinneret.Platform.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<int> _steps = [];
    private readonly Component _owner;

    public RoutineTests() => _owner = _stage.Root.AddChild("Owner").Add(new Owner());

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_routine_that_deactivates_its_own_node_stops_and_can_go_on_later()
    {
        var steps = Count(3, Wait.Frame, step => _owner.Node.Active = step != 1);
        _owner.Run(steps);
        Assert.Equal([0], _steps);

        _stage.RunFrames(1);
        _owner.Node.Active = true;
        _stage.RunFrames(5);
        Assert.Equal([0, 1], _steps);

        // The iterator keeps its place, so running it again goes on at step 2; reactivating the
        // node alone did not resume it.
        _owner.Run(steps);
        Assert.Equal([0, 1, 2], _steps);
    }

    [Fact]
    public void A_pause_holds_game_seconds_and_physics_steps_but_not_real_seconds()
    {
        GameTime.Scale = 0;
        Wait[] waits = [Wait.Seconds(1), Wait.PhysicsStep, Wait.RealSeconds(1)];
        Routine[] routines = [.. waits.Select(wait => _owner.Run(Count(1, wait)))];

        _stage.RunSeconds(1);
        Assert.Equal([true, true, false], routines.Select(routine => routine.IsRunning));

        GameTime.Scale = 1;
        // 59 frames fall just short of one game second, which the next frame completes. The frames
        // of the pause did not count towards it.
        _stage.RunFrames(59);
        Assert.Equal([true, false, false], routines.Select(routine => routine.IsRunning));
        _stage.RunFrames(1);
        Assert.False(routines[0].IsRunning);
    }

    [Fact]
    public void Nested_steps_start_at_once_and_hand_back_in_the_frame_in_which_they_end()
    {
        // The outer step 0 is followed at once by the inner 0 and its 9. When the inner wait ends,
        // the outer goes on to step 1 in that same frame.
        _owner.Run(Count(2, Wait.For(Count(1, Wait.Frame, _ => _steps.Add(9)))));
        Assert.Equal([0, 0, 9], _steps);

        _stage.RunFrames(1);
        Assert.Equal([0, 0, 9, 1], _steps);
    }

    [Fact]
    public void A_routine_that_throws_is_logged_and_the_others_go_on()
    {
        _owner.Run(Count(3, Wait.Until(() => throw new InvalidOperationException("broken"))));
        _owner.Run(Count(3, Wait.Frame));

        _stage.RunFrames(3);

        // A single error over three frames shows that the broken condition is not asked again.
        Assert.Contains("broken", Assert.Single(_stage.TakeErrors()));
        Assert.Equal([0, 0, 1, 2], _steps);
    }

    [Fact]
    public void A_routine_that_has_ended_never_tells_of_or_stops_a_later_one()
    {
        var ended = _owner.Run(Count(1, Wait.Frame));
        _stage.RunFrames(3);

        var later = _owner.Run(Count(3, Wait.Frame));
        // Stopping through the old handle must leave the later routine alone. A default handle,
        // tied to no routine, reads as not running.
        ended.Stop();
        _stage.RunFrames(1);

        Assert.False(ended.IsRunning);
        Assert.True(later.IsRunning);
        Assert.Equal([0, 0, 1], _steps);
        Assert.False(default(Routine).IsRunning);
    }

    [Fact]
    public void A_routine_costs_no_more_than_its_iterator_once_one_has_stopped()
    {
        // The stage's lists grow to their size in the first few.
        IEnumerator<Wait>[] iterators = [.. Enumerable.Range(0, 100).Select(_ => Count(1, Wait.Frame))];
        // The iterators and the room in the list are made before measuring, so the count covers
        // just Run and the frames.
        _steps.Capacity = iterators.Length;
        for (var i = 0; i < 50; i++)
            RunOne(i);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 50; i < iterators.Length; i++)
            RunOne(i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(100, _steps.Count);

        void RunOne(int i)
        {
            _owner.Run(iterators[i]);
            _stage.RunFrames(2);
        }
    }

    private IEnumerator<Wait> Count(int steps, Wait wait, Action<int>? onStep = null)
    {
        // Nothing here runs until the iterator is first advanced. The wait also follows the last
        // step, so Count(1, wait) ends when that wait is over.
        for (var step = 0; step < steps; step++)
        {
            _steps.Add(step);
            onStep?.Invoke(step);
            yield return wait;
        }
    }

    private sealed class Owner : Component;
}
