/*
 * Checks which state a StateMachine runs and when states begin, end and start over. Start
 * registers two states, sets a first one and hands the machine to a runner on the stage, after
 * which frames drive it. The Tellers write what happens to them into the shared _story, which is
 * compared whole, order included.
 */
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Core;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly List<string> _story = [];
    private readonly StateMachine _machine = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void The_last_request_wins_and_its_state_begins_in_the_same_frame()
    {
        Start();
        _machine.HandleStateBeginExit(null, new(typeof(int), ["dropped"]));
        _machine.HandleStateBeginExit(null, new(typeof(bool), ["kept"]));

        _stage.RunFrames(1);

        // Arguments arrive with the request, so the second state gets its own although it never
        // runs. The first state still takes its step in the frame that ends it.
        Assert.Equal(["first 0", "second gets dropped", "third gets kept", "first 1", "first ends", "third 0"], _story);
    }

    [Fact]
    public void A_state_that_runs_out_ends_the_machine_and_a_runner_starts_it_again()
    {
        var ends = 0;
        _machine.OnStateMachineEnd += _ => ends++;
        Start();

        // Step 0 was told within Start. Two frames tell steps 1 and 2, and the third ends the
        // state and begins it again.
        _stage.RunFrames(3);

        Assert.Equal(["first 0", "first 1", "first 2", "first ends", "first 0"], _story);
        Assert.Equal(1, ends);
    }

    private void Start()
    {
        // The types serve only as keys for the requests.
        _machine.States[typeof(int)] = new Teller("second", _story);
        _machine.States[typeof(bool)] = new Teller("third", _story);
        _machine.State = new Teller("first", _story);
        _stage.Root.AddChild("Runner").Add(new StateMachineRunner()).StartFSM(_machine);
    }

    private sealed class Teller(string name, List<string> story) : State, IStateWithParams
    {
        public void SetArgs(object[] args) => story.Add($"{name} gets {args[0]}");

        public override IEnumerator<Wait> Execute()
        {
            for (var step = 0; step < 3; step++)
            {
                story.Add($"{name} {step}");
                yield return Wait.Frame;
            }
        }

        public override void EndExit() => story.Add($"{name} ends");
    }
}
