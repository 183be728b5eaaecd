namespace Spinneret.Game.Core.StateMachines;

/// <summary>The common ground of the player's, the spiders' and the monsters' states.</summary>
public abstract class State : IState
{
    // Most requests carry one argument, and the army makes them by the hundred; the machine reads the list at once.
    private readonly object?[] _argument = new object?[1];

    public event EventHandler<StateBeginExitEventArgs>? OnBeginExit;

    protected static GameManager Game => GameManager.Instance;

    public abstract IEnumerator<Wait> Execute();

    public virtual void EndExit()
    {
    }

    /// <summary>The step goes on to its end; the machine leaves the state after it.</summary>
    protected void Request<TState>(params object[] args) where TState : IState => Request(typeof(TState), args);

    protected void Request<TState>(object argument) where TState : IState
    {
        _argument[0] = argument;
        Request(typeof(TState), _argument!);
        _argument[0] = null;
    }

    protected void Request(Type state, params object[] args) => OnBeginExit?.Invoke(this, new(state, args));
}

/// <summary>A state that is asked for with one argument. Any other list leaves the last argument in place.</summary>
public abstract class State<TArgument> : State, IStateWithParams
{
    protected TArgument Argument { get; set; } = default!;

    public void SetArgs(object[] args)
    {
        if (args is [TArgument argument])
            Argument = argument;
    }
}
