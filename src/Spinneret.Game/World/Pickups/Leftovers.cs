namespace Spinneret.Game.World.Pickups;

/// <summary>
/// The pick-ups left lying for the player, kept over a restart: the skulls and meat of a camp that the army took far
/// off are the player's as much as those at its feet, and a game that is closed and opened again must not lose them.
/// </summary>
public static class Leftovers
{
    /// <summary>Pieces lying this close together are kept as one heap.</summary>
    private const float HeapRadius = 2;

    public static PickupData[] Cast(Node pools)
    {
        var heaps = new List<PickupData>();
        foreach (var item in pools.GetAllBelow<ProviderItem>())
        {
            if (!item.IsWaiting || KindOf(item) is not { } kind)
                continue;

            var place = new Vector2(item.Position.X, item.Position.Z);
            if (heaps.Find(heap => heap.Kind == kind
                    && Vector2.DistanceSquared(new(heap.X, heap.Z), place) <= HeapRadius * HeapRadius) is { } heap)
            {
                heap.Count += item.Count;
            }
            else
            {
                heaps.Add(new() { Kind = kind, X = place.X, Z = place.Y, Count = item.Count });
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
