/*
 * Groups pools under one kind and passes attaching, filling and clearing on to each. A request
 * finds a pool by exact class, takes its longest-free copy and wakes it with OnSpawn. Attach comes
 * before Init, so that new copies have a container.
 */
namespace Spinneret.Game.Core.Pools;

/// <summary>The pools of one kind of thing.</summary>
public class PoolController(PoolType type, params Pool[] pools)
{
    public PoolType Type => type;

    protected Pool[] Pools => pools;

    public void Attach(Node parent)
    {
        var container = parent.AddChild($"{type}_Container");
        foreach (var pool in pools)
            pool.Attach(container);
    }

    public void Init() => Array.ForEach(pools, pool => pool.Init());

    public void ClearPools() => Array.ForEach(pools, pool => pool.Clear());

    public T? GetItem<T>() where T : PoolableObject => GetFromPool<T>(GetPool<T>());

    /// <summary>
    /// If two pools share a class, only the first one listed is ever found here.
    /// </summary>
    public Pool? GetPool<T>() => Array.Find(pools, static pool => pool.ItemType == typeof(T));

    protected static T? GetFromPool<T>(Pool? pool) where T : PoolableObject
    {
        var item = pool?.GetItem();
        item?.OnSpawn();
        return item as T;
    }
}
