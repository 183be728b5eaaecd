namespace Spinneret.Platform.Scenes;

/// <summary>Wakes, calls and ends the components of a stage.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Node> _doomed = new();
    private readonly List<Component> _switching = [];

    private readonly (Callback Callback, Roster<Component> Members)[] _repeating =
        [(Callback.PhysicsStep, new()), (Callback.Frame, new()), (Callback.AfterFrame, new())];

    /// <summary>Brings a tree in line with its switches, after one of them or its parent changed.</summary>
    public static void Refresh(Node node)
    {
        var live = node.Active && !node.IsDestroyed && (node.Parent?.IsLive ?? node.IsRunningRoot);
        if (live == node.IsLive)
            return;

        Stage.Current.Lifecycle.Switch(node, live);
        node.Parent?.OnChildrenChanged();
    }

    public void AwaitStart(Component component) => _unstarted.Enqueue(component);

    public void Join(Component component, Callback callbacks)
    {
        foreach (var (callback, members) in _repeating)
        {
            if ((callbacks & callback) != 0)
                members.Add(component);
        }
    }

    public void Leave(Component component, Callback callbacks)
    {
        foreach (var (callback, members) in _repeating)
        {
            if ((callbacks & callback) != 0)
                members.Remove(component);
        }
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
            component.Start();
    }

    public void CallAll(Callback wanted)
    {
        foreach (var (callback, members) in _repeating)
        {
            if (callback != wanted)
                continue;

            foreach (var component in members)
                component.Call(callback);
        }
    }

    public void Doom(Node node)
    {
        if (node.IsDestroyed)
            return;

        foreach (var each in node.Tree())
            each.IsDestroyed = true;

        _doomed.Enqueue(node);
        Refresh(node);
    }

    public void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out var node))
        {
            // Cut loose first, so that a doomed node above it does not end these components a second time.
            node.Detach();
            foreach (var component in node.GetAllBelow<Component>().ToList())
                component.Call(Callback.Destroy);
        }
    }

    // The whole tree is marked before any callback runs, and a callback may switch other trees: they borrow the
    // tail of the same list and give it back.
    private void Switch(Node node, bool live)
    {
        var first = _switching.Count;
        Mark(node, live);
        var end = _switching.Count;
        for (var i = first; i < end; i++)
            _switching[i].Create();

        for (var i = first; i < end; i++)
            _switching[i].Refresh();

        _switching.RemoveRange(first, end - first);
    }

    private void Mark(Node node, bool live)
    {
        node.IsLive = live;
        foreach (var component in node.Components)
            _switching.Add(component);

        foreach (var child in node.Children)
        {
            if (child.IsLive != (live && child.Active && !child.IsDestroyed))
                Mark(child, live);
        }
    }
}
