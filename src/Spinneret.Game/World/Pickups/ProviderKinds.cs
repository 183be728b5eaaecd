namespace Spinneret.Game.World.Pickups;

/// <summary>Pays in one kind of pick-up.</summary>
public abstract class Provider<TItem> : Provider where TItem : ProviderItem
{
    private const float NearestLanding = 2;
    private const float FarthestLanding = 4;

    protected override void GenerateItem(int count, Vector3 origin) =>
        Throw(origin, origin.GetPointInRandomRadius(Rng.Angle, NearestLanding, FarthestLanding))?.SetCount(count);

    protected static TItem? Throw(Vector3 from, Vector3 to)
    {
        var item = PoolManager.Instance.GetItem<TItem>(PoolType.Pickup);
        item?.JumpFromProvider(from, to);
        return item;
    }
}

public sealed class MeatProvider : Provider<Meat>;

public sealed class BoneProvider : Provider<Bone>;

public sealed class SkullProvider : Provider<Skull>;

public sealed class BeastCoinProvider : Provider<BeastCoin>;

public sealed class PotionsProvider : Provider<HealPotionItem>;

public sealed class MutagenProvider : Provider<Mutagen>
{
    /// <summary>One mutagen, at once, whatever else is still to be paid.</summary>
    public Mutagen? GenerateToPoint(Vector3 point) => Throw(Position, point);
}
