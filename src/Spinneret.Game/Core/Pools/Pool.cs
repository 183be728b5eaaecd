namespace Spinneret.Game.Core.Pools;

/// <summary>The free copies of one template. It grows by one when it runs dry, and never shrinks.</summary>
public abstract class Pool(int poolSize)
{
    private List<PoolableObject>? _pool = [];
    private Node? _container;

    /// <summary>The exact class of the template; a request for a base class or a subclass is not served.</summary>
    public abstract Type ItemType { get; }

    /// <summary>Copies wake under the container, so it is needed before the first request.</summary>
    public void Attach(Node globalContainer) => _container = globalContainer.AddChild($"{ItemType.Name}Pool");

    public void Init()
    {
        _pool ??= [];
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
        (_pool ??= []).Add(item);
    }

    /// <summary>The copy that has been free longest; nothing once the pool is cleared.</summary>
    public PoolableObject? GetItem()
    {
        if (_pool is [])
            AddItem(0);

        return _pool?.Shift();
    }

    public void ReturnItem(PoolableObject item)
    {
        _pool?.SafeAdd(item);
        if (_container is null || item.Node.Parent == _container)
            return;

        item.Node.SetParent(_container, keepWorld: false);
        item.Node.Position = Vector3.Zero;
    }

    public void Clear() => _pool = null;

    protected abstract PoolableObject Instantiate();
}

/// <param name="template">Builds a tree and returns the component on its root.</param>
public class Pool<T>(Func<T> template, int poolSize) : Pool(poolSize) where T : PoolableObject
{
    public override Type ItemType => typeof(T);

    protected override PoolableObject Instantiate() => template();
}
