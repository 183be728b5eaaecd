namespace Spinneret.Game.Army.Creatures;

/// <summary>A machine that begins each life in the same state, and in which no later request replaces a death.</summary>
public abstract class CreatureStateMachine(IState initState) : StateMachine
{
    private bool _isDying;

    public void ToInitState()
    {
        _isDying = false;
        State = initState;
    }

    public override void HandleStateBeginExit(object? sender, StateBeginExitEventArgs request)
    {
        if (!_isDying)
            base.HandleStateBeginExit(sender, request);
    }

    protected void RequestDeath<TState>(params object[] args) where TState : IState
    {
        Request<TState>(args);
        _isDying = true;
    }
}
