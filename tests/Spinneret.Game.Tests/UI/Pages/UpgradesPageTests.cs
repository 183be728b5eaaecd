/*
 * Buys parameter upgrades on their page and checks prices, descriptions, stored levels and the
 * video offer earned by repeated purchases. Start saves one parameter at a chosen level, Buy taps
 * a row's price button, and LevelOf turns the upgrade's value back into a level for comparison.
 * Expected counts and limits come from the game's tuning wherever possible. The offer's minute
 * follows the session clock, which tests move forward by hand while the page keeps the game
 * paused.
 */
using Spinneret.Game.UI.Pages.Upgrades;
using Parameter = Spinneret.Game.Players.Progression.PlayerUpgrade.Parameter;

namespace Spinneret.Game.Tests.UI.Pages;

public sealed class UpgradesPageTests
{
    [Fact]
    public void A_level_is_paid_for_shown_and_kept()
    {
        using var game = Start(meat: 500);
        var row = game.Session.OpenPage<UpgradesDialog>().ItemOf(Parameter.Speed)!;
        var price = row.Data!.Prices[0].Count;
        Assert.Equal("x1.0 > x1.1", row.DescriptionText.Text);

        game.Session.TapWhenReady(row.PriceButton.Button);

        Assert.Equal("x1.1 > x1.2", row.DescriptionText.Text);
        // The level and the meat are read from a newly loaded game, so both must have reached the
        // stored save.
        game.Session.Abandon();
        game.Session.Start();
        game.RunUntilLoaded();
        Assert.Equal((1, 500 - price), (LevelOf(game, Parameter.Speed), game.Manager.Meat));
    }

    [Fact]
    public void Rows_stand_in_one_order_from_visit_to_visit_whatever_level_brought_them()
    {
        using var game = TestGame.At(10, level: 1);
        // This visit at level 1 comes before the level-up, so rows that level 2 brings join a page
        // already shown once. They must take their place in the tuning's order and not go to the
        // end.
        game.Session.OpenPage<UpgradesDialog>().Close();
        game.Manager.PlayerModel.AddWithCheats(101);
        game.Session.TapWhenReady(game.Manager.GameScreen.LevelUpDialog.ContinueButton);

        var page = game.Session.OpenPage<UpgradesDialog>();
        var shown = page.ScrollRect.Content.Children.Where(row => row.Active).Select(row => row.Get<UpgradeItem>()!.Data!.ParameterType);
        var level = game.Manager.PlayerModel.Level;
        // Confirms that the level-up happened, without which the order would be compared for level
        // 1 only.
        Assert.Equal(2, level);
        Assert.Equal(
            TestGame.Tuning.Upgrades.Where(each => each.AvailableFromLevel <= level && each.ShowInUpgradeDialog).Select(each => each.Type),
            shown);
    }

    [Fact]
    public void Values_read_in_seconds_and_the_army_as_its_counter_on_the_screen_counts_it()
    {
        using var game = Start(meat: 0);
        // Two places from outside the upgrade, so a row that showed the upgrade's value alone
        // would disagree with the counter.
        game.Manager.ArmyController.IncreaseAdditionalArmySize(2);
        var page = game.Session.OpenPage<UpgradesDialog>();
        var most = game.Manager.ArmyController.MaxArmySize;

        Assert.Equal("1.6 s > 1.4 s", page.ItemOf(Parameter.Cocooning_time)!.DescriptionText.Text);
        Assert.Equal($"{most} > {most + 1}", page.ItemOf(Parameter.ArmySize)!.DescriptionText.Text);
        Assert.EndsWith($"/{most}", game.Manager.Counters[CounterType.ArmySize]!.Text.Text);
    }

    [Fact]
    public void No_meat_is_taken_while_the_mutagen_falls_short_and_too_little_meat_leads_to_the_shop()
    {
        // Looks up the first price tier that asks for mutagen and starts at its level, so the next
        // purchase needs mutagen as well as meat.
        var level = TuningOf(Parameter.Regeneration).UpgradePrice.First(tier => tier.PriceCurrency == Currency.Mutagen).FromLevel;
        using var game = Start(meat: 900, Parameter.Regeneration, level);
        var button = game.Session.OpenPage<UpgradesDialog>().ItemOf(Parameter.Regeneration)!.PriceButton.Button;

        game.Session.TapWhenReady(button);
        var offer = Assert.IsType<BuyMutagenDialog>(Assert.Single(game.Manager.DialogsManager.OpenDialogs));
        // The 900 meat is untouched although the purchase got as far as the offer, so both
        // currencies are checked before either is taken.
        Assert.Equal((level, 900), (LevelOf(game, Parameter.Regeneration), game.Manager.Meat));

        game.Session.TapWhenReady(offer.CloseButton);
        // With the meat gone too, the same button leads to the shop and not to the mutagen offer.
        game.Manager.ChangeMeat(-900);
        game.Session.TapWhenReady(button);
        game.Session.AwaitPage<ShopDialog>();
        Assert.Equal(level, LevelOf(game, Parameter.Regeneration));
    }

    [Fact]
    public void Neither_a_row_at_its_maximum_nor_regeneration_counts_towards_an_offer()
    {
        using var game = Start(meat: 5000, Parameter.Speed, TuningOf(Parameter.Speed).MaxLevel);
        var page = game.Session.OpenPage<UpgradesDialog>();

        Buy(game, page, Parameter.Speed, 1);
        // Full meat shows that the tap on the row at its maximum was not charged.
        Assert.Equal(5000, game.Manager.Meat);
        Buy(game, page, Parameter.Regeneration, 1);
        // One short of the count that earns an offer. Had the speed tap or the regeneration level
        // counted, the offer would already stand on a row.
        Buy(game, page, Parameter.Health, TestGame.Tuning.Ads.UpgradesCountPerAd - 1);
        Assert.DoesNotContain(page.Items, row => row.AdPart.Active);

        // Health and damage add up to one count, and the offer appears on the row of the purchase
        // that completes it.
        Buy(game, page, Parameter.Damage, 1);
        Assert.Same(page.ItemOf(Parameter.Damage), Assert.Single(page.Items, row => row.AdPart.Active));
    }

    /// <summary>
    /// An offer lasts one minute. In the row with 58 seconds it is almost over when the video
    /// begins, and the level must still be paid although the offer may run out meanwhile.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 58)]
    [InlineData(false, 0)]
    public void A_video_pays_the_level_it_was_begun_for_and_one_cut_short_closes_the_page(bool toTheEnd, int secondsOld)
    {
        using var game = Start(meat: 5000);
        var (page, paid) = (game.Session.OpenPage<UpgradesDialog>(), TestGame.Tuning.Ads.UpgradesCountPerAd);
        Buy(game, page, Parameter.Damage, paid);
        // Read after the purchases, so equality later shows that the video's level cost no meat.
        var meat = game.Manager.Meat;
        game.Session.Clock.Advance(TimeSpan.FromSeconds(secondsOld));

        game.Session.TapWhenReady(page.ItemOf(Parameter.Damage)!.AdButton);
        game.Session.WatchVideo(toTheEnd);
        game.RunSeconds(1);

        Assert.Equal((toTheEnd ? paid + 1 : paid, 0), (LevelOf(game, Parameter.Damage), LevelOf(game, Parameter.Health)));
        // After a full video the page stays open and holds the pause. After one cut short the page
        // is closed and the game runs.
        Assert.Equal((meat, toTheEnd, toTheEnd), (game.Manager.Meat, page.Active, game.Manager.GamePaused));
        if (!page.Active)
            game.Session.OpenPage<UpgradesDialog>();
        // The offer is gone in both outcomes, even when the page has been opened again.
        Assert.DoesNotContain(page.Items, row => row.AdPart.Active);
    }

    [Fact]
    public void An_offer_runs_out_while_the_game_is_paused_and_the_next_can_be_earned()
    {
        using var game = Start(meat: 5000);
        var page = game.Session.OpenPage<UpgradesDialog>();
        var row = page.ItemOf(Parameter.Health)!;
        Buy(game, page, Parameter.Health, TestGame.Tuning.Ads.UpgradesCountPerAd);
        Assert.Equal("01:00", row.AdTimerText.Text);

        // 15 seconds on the clock and 1 second of running leave 60 - 16 = 44.
        game.Session.Clock.Advance(TimeSpan.FromSeconds(15));
        game.RunSeconds(1);
        // The separator can be a space at this moment, so it is turned into a colon before
        // comparing.
        Assert.Equal("00:44", row.AdTimerText.Text.Replace(' ', ':'));

        // Another 44 seconds reach the full minute, and the short run lets the row notice it.
        game.Session.Clock.Advance(TimeSpan.FromSeconds(44));
        game.RunSeconds(0.6f);
        Assert.False(row.AdPart.Active);

        // A full new count of purchases must be enough, so the expired offer neither blocks the
        // next one nor leaves the count stuck.
        Buy(game, page, Parameter.Health, TestGame.Tuning.Ads.UpgradesCountPerAd);
        Assert.True(row.AdPart.Active);
    }

    /// <summary>
    /// Only the given parameter is listed in the save. The defaults put health at level 0, which
    /// leaves the other rows at their start as well.
    /// </summary>
    private static TestGame Start(int meat, Parameter parameter = Parameter.Health, int level = 0) => TestGame.At(22, 4, save =>
    {
        save.Currency.Meat = meat;
        save.Player.ParameterUpgrades = [new() { ParameterType = parameter, ParameterLevel = level }];
    });

    private static UpgradeTuning TuningOf(Parameter parameter) => TestGame.Tuning.Upgrades.First(each => each.Type == parameter);

    /// <summary>
    /// The value grows by a fixed step per level, so a value of three steps reads as level 3.
    /// </summary>
    private static int LevelOf(TestGame game, Parameter parameter) =>
        game.Manager.PlayerUpgrades.GetUpgradeValue(parameter) / TuningOf(parameter).IncreaseValue;

    /// <summary>
    /// Each tap waits until the button is ready again and looks the row up anew.
    /// </summary>
    private static void Buy(TestGame game, UpgradesDialog page, Parameter parameter, int times)
    {
        for (var i = 0; i < times; i++)
            game.Session.TapWhenReady(page.ItemOf(parameter)!.PriceButton.Button);
    }
}
