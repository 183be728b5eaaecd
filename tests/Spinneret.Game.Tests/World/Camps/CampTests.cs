/*
 * Covers the life of a camp: placing it from the pool, felling it through its core structures, its
 * rewards and waves, and its reuse. Place spawns a camp of a chosen type and variant in a fixed
 * slot, while other tests take the camps that the save's zones create. Reuse is shown by placing
 * the same type and variant again once the fallen camp is no longer live, and expecting the same
 * instance back.
 */
namespace Spinneret.Game.Tests.World.Camps;

public sealed class CampTests
{
    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void Every_camp_falls_with_its_core_and_comes_back_from_the_pool_whole()
    {
        using var game = TestGame.At(12, level: 2);
        game.Session.FrameEnded += game.Player.Health.ResetHealth;
        // Leaves out only plans that are both a lair and a Lab; other lairs and other Labs are
        // still tried.
        foreach (var plan in TestGame.Tuning.Camps.Camps.Where(plan => !plan.IsLair || plan.Variant != CampVariant.Lab))
        {
            var camp = Place(plan.Type, plan.Variant);
            // Taken while the camp is whole, to be compared with the meshes after it has been
            // felled and placed again.
            var meshes = Meshes();
            foreach (var structure in camp.CoreStructures)
            {
                // Checked before each blow, so the camp has to outlast all but the last of its
                // core structures.
                Assert.False(camp.IsDead);
                structure.GetDamage(100_000);
            }

            // Only core structures were hit, so the others must have died along with the camp.
            Assert.True(camp.IsDead && camp.Structures.All(structure => structure.HealthHandler.IsDead));
            Assert.Empty(Targets());
            game.RunUntil(() => !camp.IsLive, limitSeconds: 5.1f);

            Assert.Same(camp, Place(plan.Type, plan.Variant));
            game.RunSeconds(0.5f);
            Assert.Equal(meshes, Meshes());
            // Compares order as well as content: the reused camp's structures must be registered
            // once each, with nothing left over from earlier camps.
            Assert.Equal(camp.Structures, Targets());
            Assert.All(camp.Structures, structure =>
                Assert.True(structure is { IsLive: true, HealthHandler.IsFull: true, Standing.IsLive: true, Position.Y: 0 }));
            Assert.Equal(plan.Variant == CampVariant.Bonus, Shows(camp, RewardType.HealPotion));
            // Takes this camp's structures off the list of targets before the next plan is placed.
            camp.Death();

            Mesh?[] Meshes() => [.. camp.Structures.Select(structure => structure.Node.Get<Visual>()!.Mesh)];
        }

        static List<CampStructure> Targets() => [.. Manager.UnitsManager.HumansController.Units.OfType<CampStructure>()];
    }

    [Fact]
    public void Only_the_first_small_camp_to_fall_pays_a_potion()
    {
        using var game = TestGame.At(ScriptedQuests.FirstCamp, level: 2, save => save.Zones = [new() { Sml = 2, Bonus = 1 }]);
        // The save asks for two small camps and one bonus camp, so exactly three are expected; any
        // other count yields nulls and the test fails on the next line.
        var (first, second, bonus) = Manager.ZonesManager.Camps.ToList() is [var a, var b, var c] ? (a, b, c) : default;
        Assert.True(Shows(first, RewardType.HealPotion) && Shows(second, RewardType.HealPotion));
        var rewards = first.CoreStructures.SelectMany(structure => structure.Rewards);
        Assert.Equal(
            rewards.Where(reward => reward.Type == RewardType.Meat).Sum(reward => reward.RewardCount),
            first.RewardPanel.Elements.Single(element => element.Type == RewardType.Meat).Count);

        first.Death();
        // Lets the first camp finish collapsing before the second falls, so the single potion
        // counted below covers both deaths.
        game.RunSeconds(5.1f);
        second.Death();
        game.RunSeconds(1);

        Assert.Single(game.Session.All<HealPotionItem>(), potion => potion.IsLive);
        Assert.True(Shows(bonus, RewardType.HealPotion));
    }

    [Fact]
    public void A_fallen_camp_sends_no_more_waves_and_a_reused_one_does()
    {
        using var game = TestGame.At(12, level: 6);
        game.Session.FrameEnded += game.Player.Health.ResetHealth;
        var delay = TestGame.Tuning.Camps.Camps[0].Visit!.Waves!.Delay;
        var camp = Place(CampType.Default, CampVariant.Small);

        // The first wave is due while the camp collapses.
        game.RunSeconds(delay - 2);
        camp.Death();
        game.RunUntil(() => !camp.IsLive);
        Assert.False(HasWave());

        Assert.Same(camp, Place(CampType.Default, CampVariant.Small));
        // The wait starts afresh with the second placing, so a wave is due within one full delay
        // and a second to spare.
        game.RunUntil(HasWave, limitSeconds: delay + 1);

        static bool HasWave() =>
            Manager.UnitsManager.HumansController.Units.Any(unit => unit is Human { PresetUnit: false } and not CivilHuman);
    }

    [Theory]
    [InlineData(SpiderType.Warrior)]
    [InlineData(SpiderType.Shooter)]
    public void The_army_can_reach_and_hurt_a_structure(SpiderType type)
    {
        using var game = TestGame.At(20, level: 2, save => save.Zones = [new() { Lab = 1 }]);
        var dome = Manager.ZonesManager.Camps.Single().CoreStructures[0];
        // The radius is squared: 400 clears humans, preset ones included, within 20 units, which
        // leaves the structure as the thing to attack.
        Manager.UnitsManager.ClearHumans(dome.Position, sqrRadius: 400, withPreset: true);

        game.Session.PutPlayer(dome.Position - dome.Node.Forward * 8);
        game.Session.PutSpider(type, dome.Position - dome.Node.Forward * 6);

        game.RunUntil(() => !dome.HealthHandler.IsFull, limitSeconds: 10);
    }

    [Theory]
    [InlineData(2, 3, 3)]
    [InlineData(9, 4, 5)]
    [InlineData(15, 6, 6)]
    public void A_cops_camp_is_built_for_the_level_or_the_one_before(int level, int fewest, int most)
    {
        using var game = TestGame.At(12, level);
        SortedSet<int> sizes = [];

        // Repeats the placing because the size can vary: at level 9 both 4 and 5 structures must
        // turn up in twenty tries, while at level 2 each try must give 3.
        for (var i = 0; i < 20; i++)
        {
            var camp = Place(CampType.Cops, CampVariant.Small);
            sizes.Add(camp.Node.GetAllBelow<CampStructure>().Count(structure => structure.IsLive));
            camp.Release();
        }

        Assert.Equal((fewest, most), (sizes.Min, sizes.Max));
    }

    /// <summary>
    /// Uses the second slot of the first zone's small set whatever the variant, so the save must
    /// provide that zone. The slot is not checked for being free, and callers fell or release a
    /// camp before placing the next.
    /// </summary>
    private static Camp Place(CampType type, CampVariant variant)
    {
        var camp = PoolManager.Instance.GetItem(type, variant, isNotified: false)!;
        camp.Spawn(Manager.ZonesManager.Zones[0][CampVariant.Small]!.Slots[1].Point);
        return camp;
    }

    private static bool Shows(Camp camp, RewardType type) => camp.RewardPanel.Elements.Any(element => element.Type == type);
}
