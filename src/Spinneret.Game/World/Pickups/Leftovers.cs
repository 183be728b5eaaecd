namespace Spinneret.Game.World.Pickups;

/// <summary>
/// The pick-ups left lying for the player, kept over a restart: the skulls and meat of a camp that the army took far
/// off are the player's as much as those at its feet, and a game that is closed and opened again must not lose them.
/// </summary>
public static class Leftovers
{
    /// <summary>Pieces lying this close together are kept as one heap.</summary>
    private const float HeapRadius = 2;

    /// <summary>
    /// Called on every save, so it looks only at the pooled objects themselves, each a child of its pool under one of the
    /// pool manager's containers, and allocates nothing but the heaps.
    /// </summary>
    public static PickupData[] Cast(Node pools)
    {
        var heaps = new List<PickupData>();
        foreach (var container in pools.Children)
        {
            foreach (var pool in container.Children)
            {
                foreach (var pooled in pool.Children)
                {
                    if (pooled.Get<ProviderItem>() is { IsWaiting: true } item && KindOf(item) is { } kind)
                        AddTo(heaps, kind, item);
                }
            }
        }

        return [.. heaps];
    }

    /// <summary>Lays each heap where it was, to be collected as before.</summary>
    public static void Restore(IEnumerable<PickupData> heaps)
    {
        foreach (var heap in heaps)
        {
            var item = heap.Kind switch
            {
                RewardType.Experience => Take<Skull>(),
                RewardType.Meat => Take<Meat>(),
                RewardType.Bones => Take<Bone>(),
                RewardType.HealPotion => Take<HealPotionItem>(),
                RewardType.BeastCoin => Take<BeastCoin>(),
                _ => null,
            };
            var place = new Vector3(heap.X, 0, heap.Z);
            item?.JumpFromProvider(place, place);
            item?.SetCount(heap.Count);
        }
    }

    private static void AddTo(List<PickupData> heaps, RewardType kind, ProviderItem item)
    {
        var place = new Vector2(item.Position.X, item.Position.Z);
        foreach (var heap in heaps)
        {
            if (heap.Kind == kind && Vector2.DistanceSquared(new(heap.X, heap.Z), place) <= HeapRadius * HeapRadius)
            {
                heap.Count += item.Count;
                return;
            }
        }

        heaps.Add(new() { Kind = kind, X = place.X, Z = place.Y, Count = item.Count });
    }

    // Mutagen is left out: the generator drops its own again when the game starts.
    private static RewardType? KindOf(ProviderItem item) => item switch
    {
        Skull => RewardType.Experience,
        Meat => RewardType.Meat,
        Bone => RewardType.Bones,
        HealPotionItem => RewardType.HealPotion,
        BeastCoin => RewardType.BeastCoin,
        _ => null,
    };

    private static ProviderItem? Take<T>() where T : ProviderItem => PoolManager.Instance.GetItem<T>(PoolType.Pickup);
}
