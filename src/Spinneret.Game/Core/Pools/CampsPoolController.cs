/*
 * Serves camps by configuration instead of class: the first fitting pool in constructor order
 * wins, even if it is empty and must grow.
 */
namespace Spinneret.Game.Core.Pools;

public sealed class CampsPoolController(params CampPool[] pools) : PoolController(PoolType.Camp, pools)
{
    public Camp? GetItem(CampType type, CampVariant variant, bool isNotified) =>
        GetFromPool<Camp>(Pools.Cast<CampPool>().FirstOrDefault(pool => pool.CheckCampConfiguration(type, variant, isNotified)));
}
