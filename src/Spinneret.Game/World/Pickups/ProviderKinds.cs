namespace Spinneret.Game.World.Pickups;

/// <summary>Pays in one kind of pick-up.</summary>
public abstract class Provider<TItem> : Provider where TItem : ProviderItem
{
    protected const float NearestLanding = 2;
    protected const float FarthestLanding = 4;

    protected override void GenerateItem(int count, Vector3 origin) => Throw(origin, LandingPoint(origin))?.SetCount(count);

    protected virtual Vector3 LandingPoint(Vector3 origin) =>
        origin.GetPointInRandomRadius(Rng.Angle, NearestLanding, FarthestLanding);

    protected static TItem? Throw(Vector3 from, Vector3 to)
    {
        var item = PoolManager.Instance.GetItem<TItem>(PoolType.Pickup);
        item?.JumpFromProvider(from, to);
        return item;
    }
}

public sealed class MeatProvider : Provider<Meat>;

/// <summary>
/// Pays the hole's meat on the player's side of it: one who feeds the hole from its rim collects all without a step.
/// </summary>
public sealed class HoleMeatProvider : Provider<Meat>
{
    private const float Spread = 50;
    private const float Margin = 0.5f;

    protected override Vector3 LandingPoint(Vector3 origin)
    {
        var toPlayer = Game.Player.Position - origin;
        var angle = MathF.Atan2(toPlayer.Z, toPlayer.X) * Scalar.RadiansToDegrees + Rng.Range(-Spread, Spread);
        var point = origin.GetPointInRadius(angle, Rng.Range(NearestLanding, FarthestLanding));

        // One who has walked off since the cocoon was thrown finds it at the edge of reach, on the way back to the hole.
        var fromPlayer = (point - Game.Player.Position).ResetY();
        var most = PickupMovement.Reach - Margin;
        return fromPlayer.LengthSquared() <= most * most ? point : point - fromPlayer + (Vector3.Normalize(fromPlayer) * most);
    }
}

public sealed class BoneProvider : Provider<Bone>;

public sealed class SkullProvider : Provider<Skull>;

public sealed class BeastCoinProvider : Provider<BeastCoin>;

public sealed class PotionsProvider : Provider<HealPotionItem>;

public sealed class MutagenProvider : Provider<Mutagen>
{
    /// <summary>One mutagen, at once, whatever else is still to be paid.</summary>
    public Mutagen? GenerateToPoint(Vector3 point) => Throw(Position, point);
}
