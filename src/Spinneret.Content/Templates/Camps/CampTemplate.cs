/*
 * Builds a whole camp as one node tree from its tuning: ground, structures, spawner, reward panel
 * and the Camp component that ties them together. Build scales each building's stats, has
 * StructureTemplate put it up, and gets a spawner that depends on the garrison. It then chooses
 * the kind of camp by lair, growth, visit and variant. Structures stay in the order of the plan,
 * because later selections match the two lists by index.
 */
using Spinneret.Content.Models.Camps;
using Spinneret.Content.Models.Effects;
using Spinneret.Content.Screens;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates.Camps;

/// <summary>A camp with its front towards +z, which its slot turns to the camera.</summary>
internal static class CampTemplate
{
    // The yard between the buildings.
    private const float YardInner = 1.6f;
    private const float YardOuter = 3;

    private static readonly Material s_ground = new();

    public static Camp Build(GameTuning tuning, CampTuning camp, bool isVisit)
    {
        var root = new Node($"{camp.Type} {camp.Variant} camp");
        root.AddGround(camp.Type, camp.Variant);
        if (camp.Variant == CampVariant.Bonus)
            root.AddChild(EffectModels.BonusGlow(radius: 1.4f)).Active = true;

        // ToList puts the structures up now and once; left lazy, each later call of Those would
        // add them to the root again. The first structure in the plan is the one that pays the
        // camp's potions.
        var built = camp.Structures
            .Select((plan, i) => root.AddStructure(plan, Stats(tuning.Camps[plan.Building], camp, paysPotions: i == 0)))
            .ToList();
        var (type, variant, panel) = (camp.Type, camp.Variant, RewardPanels.Panel());
        var spawner = AddSpawner(root, tuning.Humans, camp, isVisit ? camp.Visit : camp.Garrison);
        // The first matching arm wins: a Lab lair is a boss camp even on a visit, and a camp that
        // grows with the player is taken before the visit is looked at.
        var result = camp switch
        {
            { IsLair: true, Variant: CampVariant.Lab } =>
                new BossCamp { Type = type, Variant = variant, Spawner = spawner, RewardPanel = panel },
            { GrowsWithPlayer: true } => new CopsCamp
            {
                Type = type,
                Variant = variant,
                Spawner = spawner,
                RewardPanel = panel,
                Icon = Marker(camp),
                StructureCollections =
                [
                    .. camp.Structures.Select(plan => plan.FromLevel).Distinct().Order()
                        .Select(level => new StructureCollection(level, Those(plan => plan.FromLevel <= level))),
                ],
            },
            _ when isVisit || variant == CampVariant.Lab =>
                new NotifiedCamp { Type = type, Variant = variant, Spawner = spawner, RewardPanel = panel, Icon = Marker(camp) },
            _ => new Camp { Type = type, Variant = variant, Spawner = spawner, RewardPanel = panel },
        };
        (result.Structures, result.CoreStructures) = (Those(_ => true), Those(plan => plan.IsCore));
        return root.Add(result);

        // For a growing camp this runs once per distinct FromLevel and the sets are cumulative:
        // levels 1, 3, 1 give a set for level 1 with the first and last structure, and one for
        // level 3 with all three.
        CampStructure[] Those(Func<StructureTuning, bool> wanted) => [.. built.Where((_, i) => wanted(camp.Structures[i]))];
    }

    public static void AddGround(this Node camp, CampType type, CampVariant variant) =>
        camp.AddPiece("Ground", CampGrounds.For(type, variant), s_ground, castsShadow: false);

    private static BuildingTuning Stats(BuildingTuning building, CampTuning camp, bool paysPotions)
    {
        var rewards = building.Rewards
            .Select(reward => reward.Type == RewardType.Mutagen ? reward : reward with { Count = Scaled(reward.Count) });
        // Appended after the scaling, so the potions are paid exactly as tuned; mutagen also
        // escapes the scaling, above.
        if (paysPotions && camp.Potions > 0)
            rewards = rewards.Append(new(RewardType.HealPotion, camp.Potions));
        // The copy leaves the tuning entry as it was, for other camps that use the same building
        // at another scale.
        return building with { Health = Scaled(building.Health), Rewards = [.. rewards] };

        // Rounds up, so that a small reward never shrinks to nothing at a positive scale: 3 at 1.5
        // gives 5, and 1 at 0.3 gives 1.
        int Scaled(int amount) => (int)MathF.Ceiling(amount * camp.Scale);
    }

    /// <summary>
    /// Without a garrison the camp is held by monsters, on a child node in front; humans spawn from
    /// the root, in the ring between the two yard radii.
    /// </summary>
    private static UnitSpawner AddSpawner(Node root, HumanTuning humans, CampTuning camp, GarrisonTuning? garrison)
    {
        if (garrison is null)
        {
            // In front of the lairs, which are wider than any hut.
            return root.AddChild("Guards", Vectors.Forward * YardOuter).Add(camp.Variant == CampVariant.Lab
                ? new BossSpawner(camp.Type) { UnitsCount = camp.Monsters, MaxRadius = YardOuter }
                : new MonsterSpawner(camp.Type) { UnitsCount = camp.Monsters, MaxRadius = YardOuter });
        }

        HumanConfig[] kinds = [.. garrison.Kinds.Select(kind => humans[kind])];
        // Waves are tested first, so a garrison with both waves and laborants gets the wave
        // spawner, which is not given the laborants.
        return root.Add(garrison switch
        {
            { Waves: { } waves } =>
                new WaveHumanSpawner(kinds, garrison.Strength, waves) { MinRadius = YardInner, MaxRadius = YardOuter },
            { Laborants: > 0 } => new LabHumanSpawner(kinds, garrison.Strength, humans[HumanType.Laborant], garrison.Laborants)
            {
                MinRadius = YardInner,
                MaxRadius = YardOuter,
            },
            _ => new DefenderSpawner(kinds, garrison.Strength) { MinRadius = YardInner, MaxRadius = YardOuter },
        });
    }

    private static IconNotify Marker(CampTuning camp) => Markers.Build(camp switch
    {
        { Variant: CampVariant.Lab } => Icons.QuestLaboratory,
        { Type: CampType.Woodcutter } => Icons.QuestLumberjack,
        { Type: CampType.Shaft } => Icons.QuestStonemason,
        { Type: CampType.Mine } => Icons.QuestMiner,
        { Type: CampType.Cops } => Icons.QuestCop,
        _ => Icons.QuestCamp,
    });
}
