namespace Spinneret.Game.Core.Pools;

/// <summary>Something that play takes from a pool and gives back, and never destroys.</summary>
public abstract class PoolableObject : GameComponent
{
    internal Pool? Origin { get; set; }

    /// <summary>Whether it waits in its pool's free list.</summary>
    internal bool IsFree { get; set; }

    public virtual void OnSpawn() => Node.Active = true;

    public virtual void OnDespawn() => Node.Active = false;

    /// <summary>Goes back to the pool it came from; one that the designer placed just leaves the world.</summary>
    public void Release()
    {
        OnDespawn();
        Origin?.ReturnItem(this);
    }
}
