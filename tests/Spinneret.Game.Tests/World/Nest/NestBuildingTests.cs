/*
 * Tests the fixed parts of the nest: the mutagen generator, the door the spider comes out of, and
 * the healing spring. The generator tests begin with CollectTheDrop, since picking up its drop is
 * what starts the next brewing, and then restart the game with some time away. The spring tests
 * move the player in and out of the zone, or hurt it there, and watch both its health and the
 * healing effect.
 */
using Spinneret.Content.Templates;

namespace Spinneret.Game.Tests.World.Nest;

public sealed class NestBuildingTests
{
    private static MutagenGenerator Generator => GameManager.Instance.MutagenGenerator;

    [Theory]
    [InlineData(100, 100)]
    [InlineData(-5000, 0)]
    public void Time_away_shortens_the_brewing_and_a_clock_set_back_does_not_lengthen_it(int away, int gained)
    {
        using var game = TestGame.At(22, level: 3);
        CollectTheDrop(game);
        var left = Generator.Time;

        game.Session.Restart(TimeSpan.FromSeconds(away));
        game.RunUntilLoaded();

        // Allows six seconds for what passes while the game loads: with 300 left and 100 away,
        // Time may lie between 194 and 200.
        Assert.InRange(Generator.Time, left - gained - 6, left - gained);
    }

    [Fact]
    public void The_generator_drops_one_mutagen_after_any_absence_and_only_that_one_restarts_it()
    {
        using var game = TestGame.At(22, level: 3);
        CollectTheDrop(game);
        // However long the absence, one drop is waiting and the generator stands at zero until it
        // is picked up.
        game.Restart(away: TimeSpan.FromDays(3));
        Generator.Drop(0);

        // A mutagen from another source raises the total from 1 to 2 but must not restart the
        // generator, so Time stays at 0.
        Rewards.AddProvider(game.Player.Node, RewardType.Mutagen).AddItem(1);
        game.RunSeconds(6);

        Assert.Equal((2, 0), (game.Manager.Mutagen, Generator.Time));
        Assert.Single(game.Session.All<Mutagen>(), mutagen => mutagen.IsLive);
    }

    [Fact]
    public void The_generator_drops_nothing_before_its_quest()
    {
        using var game = TestGame.At(12, level: 2);

        game.RunSeconds(5);

        Assert.DoesNotContain(game.Session.All<Mutagen>(), mutagen => mutagen.IsLive);
    }

    [Fact]
    public void The_spider_comes_out_to_the_start_point_and_the_door_shuts_behind_it()
    {
        using var game = TestGame.At(12, level: 2);
        var door = game.Manager.NestMediator.Toilet;
        game.RunSeconds(1);
        // Distances here are squared, so 0.1 means within about 0.3 units of the start point.
        Assert.InRange(game.Player.Node.GetSqrDistance(door.StartPoint), 0, 0.1f);

        for (var frame = 0; frame < 120; frame++)
        {
            // Pushes the spider back at the door for 120 frames; a shut door keeps it at least two
            // units away, which is 4 squared.
            game.Player.RigidBody.Velocity = -door.Node.Forward * 7;
            game.Session.RunFrame();
        }

        Assert.InRange(game.Player.Node.GetSqrDistance(door.Node), 4, 1000);
    }

    [Fact]
    public void The_spring_heals_only_while_the_player_stands_in_it()
    {
        using var game = TestGame.At(12, level: 2);
        var (health, tuning) = (game.Player.Health, TestGame.Tuning.Nest.HealZone);
        health.SetHealth(10);

        // Settles for one heal interval, enough for about one portion of HealStrength.
        game.Session.PutPlayer(game.Session.All<HealZone>().Single().Position, settleSeconds: tuning.HealInterval);
        Assert.InRange(health.Health - 10, tuning.HealStrength - 2, tuning.HealStrength + 3);
        Assert.True(health.StreamHealFX.Active);

        game.Session.PutPlayer(Vector3.Zero, settleSeconds: 1);
        // The lower bound is the same as before and the upper one only slightly higher, so almost
        // nothing may be added after the player leaves.
        Assert.InRange(health.Health - 10, tuning.HealStrength - 2, tuning.HealStrength + 6);
        Assert.False(health.StreamHealFX.Active);
    }

    [Fact]
    public void The_spring_heals_a_player_who_is_hurt_while_standing_in_it_and_again_after_being_healed_to_full()
    {
        using var game = TestGame.At(12, level: 2);
        var (health, tuning) = (game.Player.Health, TestGame.Tuning.Nest.HealZone);
        game.Session.PutPlayer(game.Session.All<HealZone>().Single().Position, settleSeconds: 1);
        // At full health the spring has nothing to heal, so its effect stays off even with the
        // player inside.
        Assert.False(health.StreamHealFX.Active);

        foreach (var round in new[] { 1, 2 })
        {
            health.ChangeHealth(-health.MaxHealth / 2);
            game.RunSeconds(0.1f);
            Assert.True(health.StreamHealFX.Active, $"round {round}");

            // The time to win back half the health, plus two seconds: with 100 health and 10
            // healed per second, 50 / 10 + 2 = 7.
            game.RunUntil(() => health.IsFull, limitSeconds: health.MaxHealth / 2f * tuning.HealInterval / tuning.HealStrength + 2);
            game.RunSeconds(0.1f);
            Assert.False(health.StreamHealFX.Active);
        }
    }

    /// <summary>
    /// Expects a save with no mutagen, as it waits for the count to reach exactly 1. It leaves the
    /// generator freshly restarted, with at most a second gone from its cooldown.
    /// </summary>
    private static void CollectTheDrop(TestGame game)
    {
        game.Session.PutPlayer(Generator.DropPoint.Position);
        game.RunUntil(() => game.Manager.Mutagen == 1);
        Assert.InRange(Generator.Time, TestGame.Tuning.Nest.Generator.Cooldown - 1, TestGame.Tuning.Nest.Generator.Cooldown);
    }
}
