namespace Spinneret.Content.Tuning;

/// <summary>Places are in the nest's own frame: x to the right of the screen, y up it.</summary>
public sealed record NestPlaces(Vector2 Barn, Vector2 Hole, Vector2 HealZone, Vector2 Door, Vector2 StartPoint, Vector2 Generator,
    Vector2 GeneratorFaces, IReadOnlyList<Vector2> Lanterns);

/// <param name="PickupRotationSpeed">Degrees a second.</param>
/// <param name="AdRewards">What is scattered around the player for each kind of video.</param>
public sealed record NestTuning(
    NestPlaces Places,
    TremblingTuning Trembling,
    HoleTuning Hole,
    GeneratorTuning Generator,
    HealZoneTuning HealZone,
    BreakableTuning Breakable,
    float PickupRotationSpeed,
    IReadOnlyList<AdRewardKind> AdRewards)
{
    private static readonly RewardAdType[] s_iconVideos =
    [
        RewardAdType.MeatIcon, RewardAdType.MutagenIcon, RewardAdType.ExperienceIcon, RewardAdType.HealPotionIcon,
        RewardAdType.BonesIcon,
    ];

    public static void Check(NestTuning nest, TuningCheck check)
    {
        check.That(nest.Trembling.MinForce <= nest.Trembling.MaxForce, "trembling.minForce", "must not exceed maxForce");
        check.That(nest.Hole.MeatPerCocoon > 0, "hole.meatPerCocoon", "must be above 0");
        check.That(nest.Hole.LeastOfferSeconds >= 0, "hole.leastOfferSeconds", "must not be below 0");
        check.That(nest.Generator.Cooldown > 0, "generator.cooldown", "must be above 0");
        check.That(nest.HealZone.HealInterval > 0, "healZone.healInterval", "must be above 0");
        check.OneEach(nest.AdRewards.Select(reward => reward.Video), s_iconVideos, "adRewards");
    }
}

public sealed record AdRewardKind(RewardAdType Video, RewardType Reward);
