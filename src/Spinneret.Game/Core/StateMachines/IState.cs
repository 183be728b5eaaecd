namespace Spinneret.Game.Core.StateMachines;

public interface IState
{
    /// <summary>Raised to ask for the next state.</summary>
    event EventHandler<StateBeginExitEventArgs>? OnBeginExit;

    /// <summary>A fresh run of the state's steps. Ending without a request ends the whole machine.</summary>
    IEnumerator<Wait> Execute();

    void EndExit();
}

public interface IStateWithParams
{
    /// <summary>Called as the request is made, while the state before is still running.</summary>
    void SetArgs(object[] args);
}

public interface IStateMachine
{
    IEnumerator<Wait> Execute();
}

public readonly record struct StateBeginExitEventArgs(Type NextState, object[] Args);
