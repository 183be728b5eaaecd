namespace Spinneret.Game.Core.StateMachines;

/// <summary>
/// Runs one state at a time as a routine of its owner. The last request wins; the running state finishes its step,
/// and the next one takes its first step in the same frame.
/// </summary>
public class StateMachine : IStateMachine
{
    private readonly EventHandler<StateBeginExitEventArgs> _handleRequest;
    private IState? _state;
    private IState? _nextState;

    public StateMachine() => _handleRequest = HandleStateBeginExit;

    public event Action<IState>? OnStateChanged;

    public event Action<StateMachine>? OnStateMachineEnd;

    /// <summary>A state that specialises another stands under its base's type.</summary>
    public Dictionary<Type, IState> States { get; } = [];

    /// <summary>Owners set the first state; that also drops a request left over from an earlier run.</summary>
    public IState State
    {
        get => _state!;
        set
        {
            _state?.OnBeginExit -= _handleRequest;
            (_state, _nextState) = (value, null);
            value.OnBeginExit += _handleRequest;
            if (Debug)
                Trace($"New state: {value.GetType().Name}");

            OnStateChanged?.Invoke(value);
        }
    }

    public bool Running { get; private set; }

    public bool ForceQuit { get; set; }

    public bool Debug { get; set; }

    protected IState? NextState => _nextState;

    public IEnumerator<Wait> Execute()
    {
        Trace("Start of FSM");
        Running = true;
        if (_nextState is null)
            Relisten();

        var steps = State.Execute();
        while (true)
        {
            var goesOn = steps.MoveNext();
            AfterStep();
            if (goesOn && _nextState is null && !ForceQuit)
            {
                yield return steps.Current;
                continue;
            }

            State.OnBeginExit -= _handleRequest;
            State.EndExit();
            if (_nextState is null)
                break;

            State = _nextState;
            steps = State.Execute();
        }

        Trace("End of FSM");
        Running = false;
        OnStateMachineEnd?.Invoke(this);
    }

    public virtual void HandleStateBeginExit(object? sender, StateBeginExitEventArgs request)
    {
        _nextState = States[request.NextState];
        (_nextState as IStateWithParams)?.SetArgs(request.Args);
    }

    protected void Add<TKey>(TKey state) where TKey : IState => States[typeof(TKey)] = state;

    protected void Request<TState>(params object[] args) where TState : IState =>
        HandleStateBeginExit(this, new(typeof(TState), args));

    /// <summary>The last chance to replace what the state has just requested.</summary>
    protected virtual void AfterStep()
    {
    }

    // A machine that has ended no longer listens to its last state.
    private void Relisten()
    {
        State.OnBeginExit -= _handleRequest;
        State.OnBeginExit += _handleRequest;
    }

    private void Trace(string message)
    {
        if (Debug)
            Log.Info(message.LogFormat(this));
    }
}
