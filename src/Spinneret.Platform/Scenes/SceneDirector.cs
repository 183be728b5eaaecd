namespace Spinneret.Platform.Scenes;

/// <summary>Loads and unloads scenes. A request takes effect at the head of the next frame.</summary>
public sealed class SceneDirector
{
    private readonly IReadOnlyList<SceneDefinition> _definitions;
    private readonly Lifecycle _lifecycle;
    private readonly Scene _persistent = new("Persistent");
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loading = [];
    private readonly Queue<Action> _requests = new();

    internal SceneDirector(IReadOnlyList<SceneDefinition> definitions, Lifecycle lifecycle)
    {
        (_definitions, _lifecycle) = (definitions, lifecycle);
        _persistent.Activate();
    }

    public event Action<Scene>? Unloaded;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The top nodes of every scene, and those that outlive scenes.</summary>
    public IEnumerable<Node> TopNodes => _loaded.Prepend(_persistent).SelectMany(scene => scene.Root.Children);

    /// <summary>Lets a node outlive its scene.</summary>
    public void Persist(Node node) => node.SetParent(_persistent.Root);

    /// <summary>Replaces every loaded scene.</summary>
    public void Load(string name) => Load(Find(name));

    public void Load(int index) => Load(_definitions[index]);

    public SceneLoad LoadAdditive(string name)
    {
        var load = new SceneLoad(Find(name));
        _loading.Add(load);
        return load;
    }

    public void Unload(string name) => _requests.Enqueue(() =>
    {
        if (_loaded.Find(scene => scene.Name == name) is { } scene)
            Remove(scene);
    });

    internal void Advance()
    {
        while (_requests.TryDequeue(out var request))
            request();

        if (_loading is not [var load, ..] || load.Step())
            return;

        if (load.AllowActivation)
        {
            _loading.RemoveAt(0);
            Activate(load);
        }
        else if (!load.HasGivenBack)
        {
            // What building took to work with is garbage now, and the heap would keep all the room it grew to. Given back
            // while the scene waits to be let in, it costs a frame that has nothing else to do.
            load.HasGivenBack = true;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    internal void DestroyAll()
    {
        foreach (var scene in _loaded.Append(_persistent).ToList())
        {
            scene.Root.Destroy();
            _lifecycle.DestroyDoomed();
        }

        _loaded.Clear();
    }

    private SceneDefinition Find(string name) => _definitions.First(definition => definition.Name == name);

    private void Load(SceneDefinition definition) => _requests.Enqueue(() =>
    {
        _loading.Clear();
        while (_loaded is [.., var last])
            Remove(last);

        var load = new SceneLoad(definition);
        while (load.Step())
            continue;

        Activate(load);
    });

    private void Activate(SceneLoad load)
    {
        _loaded.Add(load.Scene);
        load.Scene.Activate();
        load.IsDone = true;
    }

    private void Remove(Scene scene)
    {
        _loaded.Remove(scene);
        scene.Root.Destroy();
        _lifecycle.DestroyDoomed();
        Unloaded?.Invoke(scene);
    }
}
