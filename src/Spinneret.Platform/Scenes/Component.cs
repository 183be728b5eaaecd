namespace Spinneret.Platform.Scenes;

/// <summary>Behaviour on a node. An exception in a callback is logged, and the frame goes on.</summary>
public abstract class Component
{
    private static readonly Dictionary<Type, Callback> s_overrides = [];

    private List<RoutineRun>? _routines;
    private Action? _cleanUp;
    private bool _created;
    private bool _started;

    public Node Node { get; internal set; } = null!;

    public Vector3 Position => Node.Position;

    /// <summary>A disabled component gets no callbacks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    /// <summary>
    /// Whether <see cref="OnPhysicsStep"/> is called, where the type overrides it. Read when the component joins the frame and
    /// when it leaves, so it must keep its answer for the component's life.
    /// </summary>
    protected virtual bool StepsWithPhysics => true;

    public bool IsDestroyed => Node.IsDestroyed;

    /// <summary>Runs the first step now and the rest as its waits end. On a node that is not live nothing runs.</summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        if (!Node.IsLive)
            return default;

        var run = Stage.Current.Routines.Take();
        (_routines ??= []).Add(run);
        var routine = new Routine(run);
        run.Begin(this, steps);
        return routine;
    }

    public void StopRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Ties a clean-up, most often an unsubscription, to this component's end.</summary>
    public void WhenDestroyed(Action cleanUp) => _cleanUp += cleanUp;

    internal void Forget(RoutineRun routine) => _routines?.Remove(routine);

    internal void Create()
    {
        if (_created || !Node.IsLive)
            return;

        _created = true;
        Call(Callback.Create);
    }

    internal void Refresh()
    {
        if (!Node.IsLive)
            StopRoutines();

        var live = _created && Enabled && Node.IsLive;
        if (live == IsLive)
            return;

        IsLive = live;
        if (!live)
            Stage.Current.Lifecycle.Leave(this, Overrides());
        else if (_started)
            Stage.Current.Lifecycle.Join(this, Overrides());
        else
            Stage.Current.Lifecycle.AwaitStart(this);

        Call(live ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (_started || !IsLive)
            return;

        _started = true;
        Stage.Current.Lifecycle.Join(this, Overrides());
        Call(Callback.Start);
    }

    internal void Call(Callback callback)
    {
        if (!_created)
            return;

        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Suspend: OnSuspend(); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Destroy: End(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Once, when the node is first live, with the rest of its scene or template already wired.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, at the head of the first frame in which the component is live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After the frame's routines, tweens and animation.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>The window lost the focus or was minimised.</summary>
    protected virtual void OnSuspend() { }

    /// <summary>The game is closing; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    private void End()
    {
        _cleanUp?.Invoke();
        OnDestroy();
    }

    // Most components only carry data; the frame walks just those that have work in it.
    private Callback Overrides()
    {
        if (!s_overrides.TryGetValue(GetType(), out var overrides))
        {
            s_overrides[GetType()] = overrides =
                If(OnFrame, Callback.Frame) | If(OnPhysicsStep, Callback.PhysicsStep) | If(OnAfterFrame, Callback.AfterFrame);
        }

        return StepsWithPhysics ? overrides : overrides & ~Callback.PhysicsStep;

        static Callback If(Action method, Callback callback) => method.Method.DeclaringType == typeof(Component) ? 0 : callback;
    }
}
