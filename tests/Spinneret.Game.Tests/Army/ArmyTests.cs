/*
 * Plays short scenes of the colony's spiders in a running game: fighting, dying, growing up,
 * carrying bodies and following the player. Most tests start from Colony, put units at fixed
 * places, and let the game run for a time or until a condition holds. Many then read
 * ArmyController.BookedCapacity and UnitsManager.SpidersCount, which must agree with who is alive.
 * Units come from pools, so a test may meet the same object again in a second life.
 */
namespace Spinneret.Game.Tests.Army;

public sealed class ArmyTests
{
    [Fact]
    public void A_kind_that_the_groups_leave_out_is_reported_and_answered_with_none()
    {
        using var game = TestGame.At(9);
        var (manager, errors) = (game.Manager, game.Session.Log.Errors);
        // Drops each whole group that contains a knight, so the new controller has no model for
        // that type.
        var groups = manager.ArmyController.GroupsData.Where(group => group.SpiderModels.All(model => model.Type != SpiderType.Knight));
        var army = new ArmyController([.. groups], manager.ArmyController.ChildModel, manager.SpidersPrices, manager.PlayerModel);

        Assert.Null(army.GetModelByType(SpiderType.Knight));
        Assert.Equal(SpiderType.Warrior, army.GetModelByType(SpiderType.Warrior)?.Type);
        Assert.Contains("Knight", Assert.Single(errors));
        // The expected error is removed before the game is disposed.
        errors.Clear();
    }

    [Theory]
    [InlineData(SpiderType.Warrior, false)]
    [InlineData(SpiderType.Shooter, true)]
    [InlineData(SpiderType.Warlord, false)]
    [InlineData(SpiderType.BeetleRecruit, true)]
    public void A_fighter_kills_dies_gives_its_places_back_once_and_comes_back_whole(SpiderType type, bool isFromCage)
    {
        using var game = Colony();
        var army = game.Manager.ArmyController;
        var spider = game.Session.PutSpider(type, new(0, 0, 6));
        if (isFromCage)
            spider.SetCageSpider();

        var human = game.Session.PutHuman(HumanType.Peasant, new(5, 0, 9));
        game.RunUntil(() => human.IsDead, 15);
        // A spider from a cage books no places, so its death must leave the zero as it is.
        Assert.Equal(isFromCage ? 0 : spider.Model.RequiredSlots, army.BookedCapacity);

        spider.Burning();
        spider.GetDamage(10_000);
        game.RunSeconds(1);
        Assert.Equal((0, 0), (army.BookedCapacity, game.Manager.UnitsManager.SpidersCount));

        game.RunUntil(() => !spider.Node.IsLive, 51);
        // The pool may hand out other spiders first, so it is asked until this one returns. The
        // others are marked as cage spiders to keep them from booking places, which leaves the
        // capacity checked below to this spider alone.
        while (game.Session.PutSpider(type, new(0, 0, 6)) is var next && next != spider)
            next.SetCageSpider();

        // Traces of the first life would show here: lost health, the cage mark, or a body still
        // sunk below the ground.
        Assert.True(spider is { HealthHandler.IsFull: true, IsFromCage: false, Body.LocalPosition.Y: >= 0 });
        Assert.Equal(spider.Model.RequiredSlots, army.BookedCapacity);
    }

    [Fact]
    public void A_burning_fighter_that_something_holds_fast_still_falls()
    {
        using var game = Colony();
        var spider = game.Session.PutSpider(SpiderType.Warrior, new(0, 0, 6));
        game.RunSeconds(0.5f);

        spider.Burning();
        // With no speed the agent cannot get anywhere, so a death that waited for it to arrive
        // would never finish.
        spider.Agent.Speed = 0;
        spider.GetDamage(10_000);

        game.RunUntil(() => !spider.Agent.Enabled, 5);
    }

    [Fact]
    public void A_hatchling_that_dies_gives_its_cocoon_to_the_next_which_grows_up_on_it()
    {
        using var game = Colony(save => save.Nest.CocoonsCount = 1);
        var (units, barn) = (game.Manager.UnitsManager, game.Manager.NestMediator.Barn);
        var first = units.GetChild(SpiderType.Warrior)!;
        // Waits until the warrior has claimed the only cocoon. Without this the knight could claim
        // it first, and nothing would be handed on.
        game.RunUntil(() => !barn.Points.Any(barn.IsAvailable), 5);

        units.GetChild(SpiderType.Knight);
        first.GetDamage(10_000);
        // The count reaches one when the knight has grown up, as the warrior is dead by then.
        game.RunUntil(() => units.SpidersCount == 1, 15);

        var knight = Assert.IsType<Knight>(units.SpidersController.Spiders[0]);
        Assert.Equal(knight.Model.RequiredSlots, game.Manager.ArmyController.BookedCapacity);
        Assert.DoesNotContain(barn.Points, point => point.WithCocoon);
    }

    [Fact]
    public void A_worker_wraps_a_body_and_takes_it_to_the_barn()
    {
        using var game = Colony();
        game.Session.PutSpider(SpiderType.Worker, new(0, 0, 3));
        game.Session.PutHuman(HumanType.Peasant, new(4, 0, 8)).Kill();

        game.RunUntil(() => game.Manager.NestMediator.Barn.HasCocoon, 15);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chase_outlasts_its_target_but_not_its_body(bool isBodyGone)
    {
        using var game = Colony();
        var spider = game.Session.PutSpider(SpiderType.Warrior, new(0, 0, 3));
        var human = game.Session.PutHuman(HumanType.Peasant, new(5, 0, 10));
        game.RunUntil(() => spider.Machine.State is ChaseAndStrikeState);

        human.Kill();
        if (isBodyGone)
            human.ReturnToPool();
        game.RunUntil(() => spider.Machine.State is not ChaseAndStrikeState, 3);

        // With the body left lying, the warrior must end up within 2 of it; with the body back in
        // the pool, the same question must be answered no.
        Assert.Equal(!isBodyGone, human.IsWithin(spider.Position, 2));
    }

    [Fact]
    public void No_request_replaces_a_death()
    {
        using var game = Colony();
        var spider = game.Session.PutSpider(SpiderType.Worker, default);
        game.RunSeconds(1);

        spider.GetDamage(10_000);
        ((SpiderStateMachine)spider.Machine).ToIdleState();
        game.RunSeconds(1);

        Assert.False(spider.Agent.Enabled);
        Assert.Equal(0, game.Manager.UnitsManager.SpidersCount);
    }

    [Fact]
    public void An_army_of_forty_follows_the_player_without_stacking_up()
    {
        using var game = Colony();
        Spider[] army = [.. Enumerable.Range(0, 40).Select(_ => game.Session.PutSpider(SpiderType.Warrior, default))];

        game.Session.PutPlayer(new Vector3(0, 0, -24).Rotated(Rotations.About(Vectors.Up, 30)), settleSeconds: 10);

        // Distances are squared, so the limits are too: within 15 of the player here, and closer
        // than 0.4 to another spider below. A few stragglers and up to four crowded spiders are
        // tolerated.
        Assert.InRange(army.Count(spider => spider.Node.GetSqrDistance(game.Player.Node) < 15 * 15), 36, 40);
        var stacked = army.Count(spider => army.Any(other => other != spider && other.Node.GetSqrDistance(spider.Node) < 0.16f));
        Assert.InRange(stacked, 0, 4);
    }

    /// <summary>
    /// Starts a game at level 1 with the adult kinds at level 0 and the beetle recruit enabled. The
    /// test's own edit runs last, so it can override these settings. The caller must dispose the
    /// game.
    /// </summary>
    private static TestGame Colony(Action<SaveData>? edit = null)
    {
        var game = TestGame.At(9, level: 1, save =>
        {
            foreach (var kind in TestGame.Tuning.Army.Adults)
                save.Spiders.KindOf(kind.Type).Level = 0;

            save.RecruitsData[SpiderType.BeetleRecruit] = true;
            edit?.Invoke(save);
        });
        game.Session.PutPlayer(default);
        // The player stands at the origin amid the fighting and needs health enough to outlast it.
        // The maximum is raised first because ResetHealth fills up to it.
        game.Player.Health.SetMaxHealth(100_000);
        game.Player.Health.ResetHealth();
        return game;
    }
}
