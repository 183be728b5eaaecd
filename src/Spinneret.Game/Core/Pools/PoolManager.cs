/*
 * Owns the pool controllers and routes each request to those of the wanted kind. On becoming the
 * instance it hangs their containers under its own node and books their clearing for its
 * destruction; on start it runs a routine that fills them once the game is loaded.
 */
namespace Spinneret.Game.Core.Pools;

/// <summary>Hands out pooled objects by kind and exact class; <see cref="PoolableObject.Release"/> gives one back.</summary>
public sealed class PoolManager(params PoolController[] controllers) : SingleInstance<PoolManager>
{
    /// <summary>Null when no pool serves the request.</summary>
    public T? GetItem<T>(PoolType poolType) where T : PoolableObject
    {
        // Several controllers may share a kind; a null answer moves the search on to the next.
        foreach (var controller in controllers)
        {
            if (controller.Type == poolType && controller.GetItem<T>() is { } item)
                return item;
        }

        return null;
    }

    public Camp? GetItem(CampType type, CampVariant variant, bool isNotified) =>
        controllers.OfType<CampsPoolController>().FirstOrDefault()?.GetItem(type, variant, isNotified);

    protected override void OnBecomeInstance()
    {
        foreach (var controller in controllers)
        {
            controller.Attach(Node);
            WhenDestroyed(controller.ClearPools);
        }
    }

    protected override void OnStart() => Run(FillPools());

    private IEnumerator<Wait> FillPools()
    {
        // A request made earlier is still served, because an empty pool builds one copy on demand.
        yield return Wait.Until(() => GlobalManager.IsLoaded);
        foreach (var controller in controllers)
            controller.Init();
    }
}
