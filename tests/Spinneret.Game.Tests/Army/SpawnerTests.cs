/*
 * Checks what the game sends out by itself: camp guards, attack waves and raiders. Apart from the
 * wave budgets, which are computed directly, the tests run a game for some time and count the live
 * units. Where the player could be killed meanwhile, health is refilled at the end of each frame
 * so the run lasts.
 */
namespace Spinneret.Game.Tests.Army;

public sealed class SpawnerTests
{
    [Theory]
    [InlineData(CampType.Woodcutter, ZoneType.Woodcutter)]
    [InlineData(CampType.Scorpions, ZoneType.Monsters)]
    public void Guards_that_outlive_their_camp_make_way_for_those_of_the_next(CampType type, ZoneType zone)
    {
        using var game = TestGame.At(9, level: 3);
        var spawner = game.Manager.ZonesManager[zone]!.Spawner;
        var slot = game.Manager.ZonesManager[zone]![CampVariant.Small]!.Slots[0];
        spawner.SetSlot(slot);
        spawner.SetConfig(type, CampVariant.Small, isNotified: false);
        List<int> guards = [];

        for (var i = 0; i < 6; i++)
        {
            spawner.Spawn();
            // The camp dies but its guards do not, so they are still there when the next camp is
            // spawned on the same slot.
            slot.Camp!.Death();
            game.RunSeconds(6);
            guards.Add(game.Session.All<Walker>().Count(unit => unit.IsLive && unit.Node.GetSqrDistance(slot.Point) < 13 * 13));
        }

        // If each round left its guards behind, the sixth count would be near six times the first:
        // 18 instead of 3, where 6 is the limit.
        Assert.InRange(guards[^1], 1, 2 * guards[0]);
    }

    /// <summary>
    /// Sixty seconds at a TimeStep of 6 make ten steps. Doubled, 20 gives a wave of 40 and 4 a
    /// step; 19 stays 19, and its 1.9 a step is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(20, true, 40, 4)]
    [InlineData(19, false, 19, 1)]
    public void A_large_army_doubles_a_wave_and_its_steps(int strength, bool isArmyLarge, int wave, int step) =>
        Assert.Equal((wave, step), new WaveTuning(1, TimeStep: 6, Delay: 0).Budgets(strength, 60, isArmyLarge));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_the_middle_levels_raiders_come_only_while_a_boss_lives(bool withBoss)
    {
        using var game = TestGame.At(9, level: 3);
        game.Session.FrameEnded += game.Player.Health.ResetHealth;
        if (withBoss)
            game.Manager.UnitsManager.GetMonster<BeetleBoss>()!.SetStartPoint(TestGame.Tuning.Map.Burrow.Position);

        game.RunSeconds(61);

        Assert.Equal(withBoss, game.Session.All<Raider>().Any());
    }

    [Fact]
    public void Raiders_with_nothing_to_steal_go_home_and_only_one_group_is_out_at_a_time()
    {
        using var game = TestGame.At(22, level: 4);
        game.Session.PutPlayer(TestGame.Tuning.Map.Waypoints[5].Position);
        game.Session.FrameEnded += game.Player.Health.ResetHealth;
        var (mostOut, groups, wasOut) = (0, 0, 0);

        for (var second = 0; second < 420; second++)
        {
            game.RunSeconds(1);
            var isOut = game.Session.All<Raider>().Count(raider => raider is { IsLive: true, IsDead: false });
            (mostOut, groups, wasOut) = (Math.Max(mostOut, isOut), groups + (wasOut == 0 && isOut > 0 ? 1 : 0), isOut);
        }

        // Two groups out together would push the highest count above the size of one.
        Assert.Equal(TestGame.Tuning.Zones.Raids.Raiders, mostOut);
        Assert.InRange(groups, 2, 3);
        Assert.False(game.Manager.NestMediator.Barn.HasCocoon);
    }
}
