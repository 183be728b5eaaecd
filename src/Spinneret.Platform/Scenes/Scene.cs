namespace Spinneret.Platform.Scenes;

/// <summary>A tree of nodes that is loaded and unloaded as one. Its components are created in the order of the tree.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public Node Root { get; } = new(name);

    internal void Activate()
    {
        Root.IsRunningRoot = true;
        Lifecycle.Refresh(Root);
    }
}
