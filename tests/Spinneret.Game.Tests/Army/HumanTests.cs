/*
 * Plays scenes with the human units: being shot at, shooting, fleeing, guarding, lying dead and
 * showing their health bar. Tests place units at fixed points and often switch off Enabled, so
 * that a unit stays put and only the thing under test changes. Time passes only through
 * RunSeconds, RunUntil or a settling time, and conditions that must hold throughout are asserted
 * from FrameEnded. Positions are mostly chosen around a player at the origin, so a unit's distance
 * from the player is the length of its position.
 */
namespace Spinneret.Game.Tests.Army;

public sealed class HumanTests
{
    [Theory]
    [InlineData(30, 2)]
    [InlineData(30, 9)]
    [InlineData(60, 2)]
    [InlineData(60, 9)]
    public void Every_shot_at_a_standing_enemy_hits_it_and_passes_through_friends(int framesPerSecond, float distance)
    {
        using var game = TestGame.At(9);
        // The frame time sets how far a projectile moves in one step, and long steps are where it
        // could jump over a target.
        game.Session.FrameTime = 1f / framesPerSecond;
        game.Session.PutPlayer(new(-8, 0, -8));
        var human = game.Session.PutHuman(HumanType.Sheriff, new(0, 0, distance));
        // The friend stands halfway, in the line of fire both ways: spider shots must pass it to
        // reach the human, while the bullet must stop at it.
        var friend = game.Session.PutSpider(SpiderType.Warrior, new(0, 0, distance / 2));
        (human.Enabled, friend.Enabled) = (false, false);
        friend.StopRoutines();

        Assert.Equal((1, 0), Hurt<ArrowProjectile>(default, human.Position));
        Assert.Equal((1, 0), Hurt<SpikeProjectile>(default, human.Position));
        Assert.Equal((0, 1), Hurt<BulletProjectile>(human.Position, friend.Position));
        Assert.Equal((1, 0), Hurt<PoisonProjectile>(default, human.Position));
        Assert.True(human.IsPoisoned);

        (int, int) Hurt<T>(Vector3 from, Vector3 to) where T : Projectile
        {
            var (his, hers) = (human.HealthHandler.Health, friend.HealthHandler.Health);
            PoolManager.Instance.GetItem<T>(PoolType.Other)!.Launch(to, from + Vectors.Up, 1);
            game.RunSeconds(0.7f);
            return (his - human.HealthHandler.Health, hers - friend.HealthHandler.Health);
        }
    }

    [Fact]
    public void A_shot_passes_over_the_fallen_but_not_over_one_who_stands_again()
    {
        using var game = TestGame.At(9);
        game.Session.PutPlayer(new(-8, 0, -8));
        var between = game.Session.PutHuman(HumanType.Sheriff, new(0, 0, 3));
        var behind = game.Session.PutHuman(HumanType.Sheriff, new(0, 0, 6));
        (between.Enabled, behind.Enabled) = (false, false);
        between.HealthHandler.Kill();
        game.RunSeconds(0.1f);

        Shoot();
        // The shot was aimed at the man behind and had to cross the place where the first one
        // fell.
        Assert.Equal(behind.HealthHandler.MaxHealth - 1, behind.HealthHandler.Health);

        between.HealthHandler.ResetHealth();
        Shoot();
        Assert.Equal(between.HealthHandler.MaxHealth - 1, between.HealthHandler.Health);
        // Still one point down from the first shot, so the second went no further than the man in
        // between.
        Assert.Equal(behind.HealthHandler.MaxHealth - 1, behind.HealthHandler.Health);

        void Shoot()
        {
            PoolManager.Instance.GetItem<ArrowProjectile>(PoolType.Other)!.Launch(behind.Position, Vectors.Up, 1);
            game.RunSeconds(0.7f);
        }
    }

    [Theory]
    [InlineData(HumanType.Musketeer, 1)]
    [InlineData(HumanType.Sheriff, 4)]
    public void A_gunman_keeps_facing_his_target_and_the_sheriff_fires_a_fan(HumanType type, int bullets)
    {
        using var game = TestGame.At(9);
        game.Session.PutPlayer(default);
        var human = game.Session.PutHuman(type, new(0, 0, 7));
        // The player is at the origin, so the negated position points at the player. This is
        // checked in each frame up to the shot, with 5 degrees of leeway.
        game.Session.FrameEnded += () => Assert.InRange(Vectors.AngleBetween(human.Node.Forward, -human.Position), 0, 5);

        game.RunUntil(() => game.Session.All<BulletProjectile>().Any(bullet => bullet.IsLive));

        // Counted in the frame where the first bullet is seen, so the sheriff's four must leave
        // together.
        Assert.Equal(bullets, game.Session.All<BulletProjectile>().Count(bullet => bullet.IsLive));
    }

    [Fact]
    public void A_civilian_runs_from_the_player_and_fights_only_when_caught()
    {
        using var game = TestGame.At(9);
        game.Session.PutPlayer(default);
        var human = game.Session.PutHuman(HumanType.MeleeCop, new(2.5f, 0, 5));
        game.RunSeconds(1);
        // The start is about 5.6 from the player, so he has to have run away to pass 8.
        Assert.True(human.Position.Length() > 8);

        // Puts the player on the line to the human, a fifth of the distance short of him, which is
        // close enough to make him fight.
        game.Session.PutPlayer(human.Position * 0.8f, settleSeconds: 3);

        Assert.False(game.Player.Health.IsFull);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guard_stays_at_its_post_and_a_roamer_marches_on_the_colony_with_more_health(bool isPreset)
    {
        using var game = TestGame.At(9);
        game.Session.PutPlayer(default);
        var human = game.Session.PutHuman(HumanType.Stonemason, new(15, 0, 26), isPreset);
        var health = human.Config.HealthSettings.Health;

        game.RunSeconds(4);

        // The start is about 30 from the colony's centre. A guard must still be beyond 25 after
        // four seconds, and a roamer must have come closer.
        Assert.Equal(isPreset, human.Position.Length() > 25);
        // A roamer gets 1.3 times the configured health, rounded: 10 would become 13.
        Assert.Equal(isPreset ? health : Scalar.Round(health * 1.3f), human.HealthHandler.MaxHealth);
    }

    [Fact]
    public void A_body_that_nobody_wraps_is_gone_after_a_minute()
    {
        using var game = TestGame.At(9);
        var human = game.Session.PutHuman(HumanType.TorchBearer, new(15, 0, 26));
        human.Kill();

        game.RunSeconds(59);
        Assert.True(human.Corpse.IsLying);
        game.RunUntil(() => !human.Node.IsLive, 3.5f);
    }

    [Fact]
    public void Bodies_that_pile_up_in_one_place_thin_out_early_and_a_lone_one_keeps_its_minute()
    {
        using var game = TestGame.At(9);
        // Twelve bodies in three rows of four, one unit apart; the lone one lies 30 units from the
        // nearest.
        var pile = Enumerable.Range(0, 12)
            .Select(i => game.Session.PutHuman(HumanType.TorchBearer, new(15 + i % 4, 0, 26 + i / 4)))
            .ToList();
        var lone = game.Session.PutHuman(HumanType.TorchBearer, new(-15, 0, 26));
        pile.ForEach(human => human.Kill());
        lone.Kill();

        game.RunSeconds(16);

        // After 16 seconds most of the pile must be gone, long before the minute, but not all of
        // it.
        Assert.InRange(pile.Count(human => human.Node.IsLive), 1, 4);
        Assert.True(lone.Corpse.IsLying);
    }

    [Fact]
    public void A_humans_strength_shows_over_it_from_the_start_and_the_bar_only_once_it_is_hurt()
    {
        using var game = TestGame.At(9);
        var human = StillSheriff(game);
        var bar = human.HealthHandler.Bar!;
        // The bar holds several labels, and the strength is the one with text. It is picked before
        // any damage is done.
        var strength = bar.Node.GetAllBelow<Label>().Single(label => label.Text.Length > 0);

        game.RunSeconds(0.1f);
        // Each pair tells whether the strength is visible and whether any image of the bar is. The
        // short runs before each reading give the bar time to follow the change.
        var whole = (strength.Node.IsLive, bar.Node.GetAllBelow<Image>().Any(image => image.Node.IsLive));
        human.GetDamage(1);
        game.RunSeconds(0.1f);
        var hurt = (strength.Node.IsLive, bar.Node.GetAllBelow<Image>().Any(image => image.Node.IsLive));
        human.GetDamage(100_000);
        game.RunSeconds(0.1f);

        Assert.Equal((true, false), whole);
        Assert.Equal((true, true), hurt);
        Assert.False(strength.Node.IsLive);
        Assert.Equal($"{human.Config.StrengthIndicator}", strength.Text);
    }

    [Fact]
    public void A_bar_switched_off_with_its_human_comes_back_with_it_and_follows_it()
    {
        using var game = TestGame.At(9);
        var human = StillSheriff(game);
        var bar = human.HealthHandler.Bar!;
        human.GetDamage(1);
        game.RunSeconds(0.1f);
        Assert.True(bar.Node.Active);

        human.Node.Active = false;
        // No frame has run since, so the bar must go off together with its human.
        Assert.False(bar.Node.Active);
        human.Node.Active = true;
        // Switched off again after the node's return, so that the move below is all that can shift
        // the bar.
        human.Enabled = false;
        game.RunSeconds(0.1f);
        var before = bar.Box.AnchoredPosition;
        human.Node.Position += new Vector3(3, 0, 0);
        game.RunSeconds(0.1f);

        Assert.True(bar.Node.Active);
        // Moving 3 units along x in the world must carry the bar more than 10 to the right on the
        // screen.
        Assert.True(bar.Box.AnchoredPosition.X > before.X + 10);
    }

    // Standing where it was put, far from the player.
    private static Human StillSheriff(TestGame game)
    {
        game.Session.PutPlayer(new(-30, 0, -30));
        var human = game.Session.PutHuman(HumanType.Sheriff, new(0, 0, 10));
        human.Enabled = false;
        return human;
    }
}
