namespace Spinneret.Game.Core.Pools;

/// <summary>
/// The free copies of one template, handed out in the order they came back. It grows by one when it runs dry, and never
/// shrinks. Taking and returning cost the same however many copies it holds.
/// </summary>
public abstract class Pool(int poolSize)
{
    private Queue<PoolableObject>? _pool = new();
    private Node? _container;

    /// <summary>The exact class of the template; a request for a base class or a subclass is not served.</summary>
    public abstract Type ItemType { get; }

    /// <summary>Copies wake under the container, so it is needed before the first request.</summary>
    public void Attach(Node globalContainer) => _container = globalContainer.AddChild($"{ItemType.Name}Pool");

    public void Init()
    {
        _pool ??= new();
        for (var number = 0; number < poolSize; number++)
            AddItem(number);
    }

    public void AddItem(int number)
    {
        if (_pool is null)
            Log.Info("Pool is null");

        var item = Instantiate();
        item.Origin = this;
        item.Node.Name += $" {number}";
        _container?.AddChild(item.Node);
        item.Node.Active = false;
        item.IsFree = true;
        (_pool ??= new()).Enqueue(item);
    }

    /// <summary>The copy that has been free longest; nothing once the pool is cleared.</summary>
    public PoolableObject? GetItem()
    {
        if (_pool is null)
            return null;

        if (_pool.Count == 0)
            AddItem(0);

        var item = _pool.Dequeue();
        item.IsFree = false;
        return item;
    }

    /// <summary>A copy that is already free is not listed twice.</summary>
    public void ReturnItem(PoolableObject item)
    {
        if (_pool is not null && !item.IsFree)
        {
            item.IsFree = true;
            _pool.Enqueue(item);
        }

        if (_container is null || item.Node.Parent == _container)
            return;

        item.Node.SetParent(_container, keepWorld: false);
        item.Node.Position = Vector3.Zero;
    }

    /// <summary>From now on nothing is handed out until <see cref="Init"/>; what was free may be returned again then.</summary>
    public void Clear()
    {
        if (_pool is not null)
        {
            foreach (var item in _pool)
                item.IsFree = false;
        }

        _pool = null;
    }

    protected abstract PoolableObject Instantiate();
}

/// <param name="template">Builds a tree and returns the component on its root.</param>
public class Pool<T>(Func<T> template, int poolSize) : Pool(poolSize) where T : PoolableObject
{
    public override Type ItemType => typeof(T);

    protected override PoolableObject Instantiate() => template();
}
