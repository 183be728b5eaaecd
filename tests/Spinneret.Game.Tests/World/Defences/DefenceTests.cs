/*
 * Exercises the nest's webs, towers and eggs as things that humans damage and the player restores.
 * Webs and towers come back when the player stands by them, so the tests steer mostly by where
 * they put the player. Defended starts a game with one tower, one web and one egg already active,
 * at the places the tests then look up.
 */
namespace Spinneret.Game.Tests.World.Defences;

public sealed class DefenceTests
{
    private static NestMediator Nest => GameManager.Instance.NestMediator;

    [Fact]
    public void A_web_is_woven_breaks_after_its_last_shake_is_woven_again_and_is_kept()
    {
        using var game = TestGame.At(quest: 10);
        var web = Nest.WebController.Webs[2];
        game.Session.PutPlayer(web.Position);
        game.RunUntil(() => web.IsActive);
        game.RunSeconds(0.5f);

        web.GetDamage(10_000);
        game.RunSeconds(0.3f);
        // A second blow during the shake must neither end it at once nor start it over: the web
        // still stands 0.3 seconds after the first blow and is gone by 0.45.
        web.GetDamage(10_000);
        Assert.True(web.IsActive);
        game.RunSeconds(0.15f);
        Assert.False(web.IsActive);

        // The player has not moved off the web, which is what gets it woven again.
        game.RunUntil(() => web.IsActive);
        Assert.True(web.HealthHandler.IsFull);
        game.Restart();
        Assert.Equal([2], Nest.WebController.Webs.Where(each => each.IsActive && each.Body.IsLive).Select(each => each.ID));
    }

    [Fact]
    public void A_tower_shoots_until_it_crashes_and_the_player_can_repair_it_again_and_again()
    {
        using var game = Defended();
        var tower = Nest.TowersController[0];
        for (var round = 0; round < 2; round++)
        {
            // Across the origin from the tower, with the human beyond the tower, so the kill is
            // left to the tower.
            game.Session.PutPlayer(-tower.Position / 2);
            var human = game.Session.PutHuman(HumanType.Peasant, tower.Position * 1.6f);
            game.RunUntil(() => human.HealthHandler.IsDead, limitSeconds: 15);

            tower.GetDamage(10_000);
            game.RunSeconds(1);
            Assert.True(tower is { IsActive: false, CrashedState.IsLive: true });

            // Just inside the tower, on the line to the origin, close enough for the repair to
            // start.
            game.Session.PutPlayer(tower.Position * 0.82f);
            game.RunUntil(() => tower.IsActive, limitSeconds: 15);
            Assert.True(tower.HealthHandler.IsFull);
        }
    }

    [Theory]
    [InlineData("egg", HumanType.Musketeer)]
    [InlineData("web", HumanType.Musketeer)]
    [InlineData("tower", HumanType.Musketeer)]
    [InlineData("tower", HumanType.Peasant)]
    public void Humans_can_hurt_whatever_they_go_for(string structure, HumanType attacker)
    {
        using var game = Defended();
        IHealth target = structure switch
        {
            "egg" => Nest.EggsController[0].HavenWrapper.Egg,
            "web" => Nest.WebController.Webs[2],
            _ => Nest.TowersController[0],
        };
        // Takes the player away to the first waypoint, so that the human goes for the structure.
        game.Session.PutPlayer(TestGame.Tuning.Map.Waypoints[0].Position);

        var human = game.Session.PutHuman(attacker, target.Position - target.Position.Normalized() * 4, isPreset: false);
        // Enough health to outlast the defences until it lands a hit. The reset is needed to fill
        // the health up to the new maximum.
        human.HealthHandler.SetMaxHealth(10_000);
        human.HealthHandler.ResetHealth();

        game.RunUntil(() => !target.HealthHandler.IsFull, limitSeconds: 10);
    }

    /// <summary>
    /// The Ids must match the indices used in the tests: tower 0, web 2 and egg 0.
    /// </summary>
    private static TestGame Defended() => TestGame.At(quest: 10, level: 2, save =>
    {
        save.Nest.Towers = [new() { Id = 0, Active = true }];
        save.Nest.Webs = [new() { Id = 2, Active = true }];
        save.Nest.Eggs = [new() { Id = 0, Active = true, Time = 90, Type = SpiderType.Warrior }];
    });
}
