/*
 * Checks the rules for experience and upgrades on a real game opened at a chosen quest and level.
 * Gains and penalties go straight to the player model, and the results are read back from it, from
 * the statistics and from the player's health.
 */
namespace Spinneret.Game.Tests.Players;

public sealed class ProgressTests
{
    [Fact]
    public void A_gain_raises_one_level_at_most_and_a_death_never_costs_one()
    {
        using var game = TestGame.At(14, level: 2);
        var model = game.Manager.PlayerModel;

        model.AddExperience(1);
        // One point into the level, the penalty is that one point, so the level itself is kept.
        Assert.Equal(1, model.ResetExperience());

        // Enough for the end of level 4 still lifts the player only from 2 to 3.
        model.AddExperience(model.Table.EndOf(4));
        Assert.Equal(3, model.Level);
        Assert.Equal((int)(0.2f * model.LevelSpan), model.ResetExperience());
    }

    [Fact]
    public void At_the_last_level_a_gain_past_the_table_is_refused_whole()
    {
        using var game = TestGame.At(37, level: 15);
        var model = game.Manager.PlayerModel;

        // One point more than the level holds; not even the part that would fit is taken, and the
        // statistics stay at 0.
        model.AddExperience(model.LevelSpan + 1);

        Assert.Equal((model.MinLevelExperience, 0), (model.Experience, game.Manager.Statistics.PlayerExpCount));
    }

    [Fact]
    public void A_penalty_given_back_at_the_last_level_stops_at_its_end_even_after_gains_while_dead()
    {
        using var game = TestGame.At(37, level: 15);
        var model = game.Manager.PlayerModel;
        model.AddExperience(model.LevelSpan);

        // Skulls still flying in are collected by the dead spider, and then a video revives it.
        var penalty = model.ResetExperience();
        // The gain has already filled the level again, so giving the penalty back on top would
        // overshoot and has to stop at the maximum.
        model.AddExperience(penalty);
        model.ReturnExperienceAfterDeath(penalty);

        Assert.Equal(model.MaxLevelExperience, model.Experience);
    }

    /// <summary>
    /// Level 0 costs the same 100 as level 5, where the growth starts; two levels on, at 7, it is
    /// 228.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(5, 100)]
    [InlineData(7, 228)]
    public void A_tier_starts_at_its_base_price_and_grows_inside_its_window(int level, int price) =>
        Assert.Equal(price, new PlayerUpgrade.Price(Currency.Meat, 5, 10, 100, 1.5f, 1.5f).ValueAt(level));

    [Fact]
    public void An_upgrade_at_its_maximum_gives_nothing_more()
    {
        using var game = TestGame.At(14);
        var (health, tuning) =
            (game.Player.Health, TestGame.Tuning.Upgrades.Single(each => each.Type == PlayerUpgrade.Parameter.Health));
        var before = health.MaxHealth;

        // Two more level-ups than the upgrade has; the sum below counts only MaxLevel of them.
        for (var i = 0; i < tuning.MaxLevel + 2; i++)
            game.Manager.PlayerUpgrades.UpgradeLevelUp(tuning.Type);

        Assert.Equal(before + tuning.MaxLevel * tuning.IncreaseValue, health.MaxHealth);
    }
}
