/*
 * Hands out components built by a factory and kept under one container node. No list of free
 * copies exists: the node's active flag is the only record, so a user gives a copy back by
 * deactivating its node.
 */
namespace Spinneret.Game.Core.Sounds;

/// <summary>A pool in which a copy is free whenever its node is inactive.</summary>
public sealed class PoolMono<T> where T : Component
{
    private readonly List<T> _pool = [];
    private readonly Func<T> _template;
    private readonly Node _container;

    public PoolMono(Func<T> template, int count, Node container)
    {
        (_template, _container) = (template, container);
        // Copies made ahead must be switched off, or they would count as taken.
        for (var i = 0; i < count; i++)
            Create().Node.Active = false;
    }

    public bool IsAutoExpand { get; init; }

    public int ExpandLimit { get; init; }

    public int Count => _pool.Count;

    /// <summary>Activates what it finds.</summary>
    public bool HasFreeElement(out T element)
    {
        // Takes the first inactive copy in order of creation; activating it claims it, so a mere
        // check for a free copy also uses one up.
        element = _pool.Find(static copy => !copy.Node.Active)!;
        element?.Node.Active = true;
        return element is not null;
    }

    public T GetFreeElement() =>
        HasFreeElement(out var element) ? element
        : IsAutoExpand || ExpandLimit >= Count ? Create()
        : throw new InvalidOperationException($"There is no free Element in pool of type {typeof(T).Name}");

    private T Create()
    {
        var copy = _template();
        _container.AddChild(copy.Node);
        _pool.Add(copy);
        return copy;
    }
}
