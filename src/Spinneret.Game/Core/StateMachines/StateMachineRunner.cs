namespace Spinneret.Game.Core.StateMachines;

/// <summary>Hosts a machine that has no owner, across scenes, and starts it again whenever it ends.</summary>
public sealed class StateMachineRunner : Component
{
    public StateMachine? FiniteStateMachine { get; private set; }

    public void StartFSM(StateMachine machine)
    {
        FiniteStateMachine = machine;
        machine.OnStateMachineEnd += RunFSM;
        WhenDestroyed(() => machine.OnStateMachineEnd -= RunFSM);
        RunFSM(machine);
    }

    protected override void OnCreate() => Stage.Current.Scenes.Persist(Node);

    private void RunFSM(StateMachine machine)
    {
        machine.ForceQuit = false;
        Run(machine.Execute());
    }
}
