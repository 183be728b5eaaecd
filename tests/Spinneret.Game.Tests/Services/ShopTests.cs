/*
 * Plays the shop page through purchases, restarts and clock changes to check cooldowns, limited
 * offers and what each way of paying delivers. OpenShop starts a game with the page open, and
 * IsOfferedAfter restarts after some hours away, opens the page and reads whether the bundle's
 * card is live. Most checks look at the manager's totals after a purchase; a few build a product
 * or reward directly to control its limits.
 */
using Spinneret.Game.UI.Pages.Shop;

namespace Spinneret.Game.Tests.Services;

public sealed class ShopTests
{
    [Fact]
    public void A_cooldown_survives_a_restart_and_ends_while_the_page_is_open()
    {
        using var game = OpenShop();
        var session = game.Session;
        session.Buy("free-meat");
        // The game stays paused until the reward is confirmed, which also leaves no page open.
        Assert.True(game.Manager.GamePaused);
        session.ConfirmReward();
        Assert.Equal((10, false), (game.Manager.Meat, game.Manager.GamePaused));
        Assert.Null(game.Manager.GameScreen.Tabs.GetActiveTab());

        // After nine minutes away the cooldown still runs: buying leaves the meat at 10 and the
        // price shows a countdown. Sixty more seconds end it without the page being opened again.
        game.Restart(away: TimeSpan.FromMinutes(9));
        session.TapShopTab();
        session.Buy("free-meat");
        var price = session.CardOf("free-meat").ProductPrice;
        Assert.Equal(10, game.Manager.Meat);
        Assert.StartsWith("00:", price.Text);

        game.RunSeconds(60);
        Assert.Equal("Free", price.Text);
        session.Buy("free-meat");
        Assert.Equal(20, game.Manager.Meat);
    }

    [Fact]
    public void The_bundle_is_given_for_a_whole_video_only_and_only_once()
    {
        using var game = OpenShop();
        var (session, manager) = (game.Session, game.Manager);
        session.Buy("queens-chest");
        session.WatchAd(toTheEnd: false);
        Assert.Equal(0, manager.Meat);
        // Leaving the video early gives nothing and keeps the page open, so the next purchase
        // needs no new visit.
        Assert.IsType<ShopDialog>(manager.GameScreen.Tabs.GetActiveTab());

        session.Buy("queens-chest");
        session.WatchAd();
        session.ConfirmReward();
        Assert.Equal((80, 3, 2, 2), (manager.Meat, manager.Mutagen, manager.HealPotions, manager.SkipitsRVTickets));
        Assert.False(manager.GamePaused);

        // The bought bundle must stay away after an immediate restart and also once three hours
        // have passed.
        foreach (var hours in (int[])[0, 3, 0])
            Assert.False(IsOfferedAfter(game, hours));
    }

    [Theory]
    [InlineData("potion-pack", "shop_potion", 0)]
    [InlineData("potion-pack", "shop_potion", 1)]
    [InlineData("mutagen-pack", "shop_mutagen", 1)]
    public void What_a_video_or_a_ticket_buys_is_kept_even_before_the_quests_have_shown_it(
        string productId, string placement, int tickets)
    {
        using var game = TestGame.At(quest: 9, edit: save => save.Currency.SkipitsRVTickets = tickets);
        game.Session.TapShopTab();

        var events = game.EventsOf(() =>
        {
            game.Session.Buy(productId);
            if (tickets == 0)
                game.Session.WatchAd();
        });
        var amount = game.Session.CardOf(productId).Product!.Rewards[0].Amount;
        // Restarting before the totals are read shows that the purchase reached the stored save
        // and not just memory.
        game.Restart();

        Assert.Contains($"ad RewardReceived RewardedVideo house {placement}", events);
        // Each product gives either potions or mutagen, so one sum serves every case.
        Assert.Equal((amount, 0), (game.Manager.HealPotions + game.Manager.Mutagen, game.Manager.SkipitsRVTickets));
    }

    [Fact]
    public void The_offer_runs_from_the_first_visit()
    {
        using var game = TestGame.At(quest: 9);

        // The restarts run in order and their hours add up. The five hours before the first visit
        // cost nothing; one hour after it the offer is live, two hours after it the offer is over,
        // and a further restart does not revive it.
        Assert.Equal([true, true, false, false], ((int[])[5, 1, 1, 0]).Select(hours => IsOfferedAfter(game, hours)));
    }

    [Fact]
    public void A_card_keeps_the_dates_that_are_running_and_clears_those_that_ran_out()
    {
        using var game = TestGame.At(quest: 9);
        var product = new ProductData("both")
        {
            ProductName = "Meat",
            ProductImage = new("meat"),
            BuyMethod = BuyMethod.FREE,
            Rewards = [],
            HasConfirmationDialog = false,
            Limitations = new()
            {
                IsHiddenOnActiveLimitation = true,
                CooldownDurationInSeconds = 200,
                TimeLimitedOfferDurationInSeconds = 100,
            },
        };
        product.Init(game.Manager.DialogsManager, game.Manager.RewardAdsWrapper);
        var view = new ShopProductLimitationView(new());
        // A time-limited product cannot be bought until its offer has been started, so the same
        // call succeeds only after the start time is set below.
        Assert.False(product.TryPurchase());

        product.SetTimeLimitedOfferStartTimeIfNotDoneBefore();
        view.Init(product);
        Assert.True(product.TryPurchase());

        // Init on the view clears dates that ran out. At 150 seconds the 100-second offer is over
        // but the 200-second cooldown has 50 left, so its key stays; at 300 seconds the key must
        // be gone.
        foreach (var isKept in (bool[])[true, false])
        {
            game.Session.Clock.Advance(TimeSpan.FromSeconds(150));
            view.Init(product);
            Assert.Equal(isKept, game.Preferences.HasKey("PurchaseLimitations.Cooldown.both"));
        }
    }

    [Fact]
    public void Without_videos_their_cards_take_no_tap()
    {
        using var game = OpenShop();
        game.Session.Ads.RewardedVideos.Available = false;

        game.Session.Buy("meat-pile");

        Assert.Equal(0, game.Manager.RewardAdsWrapper.ViewCount);
    }

    [Fact]
    public void Experience_that_raises_a_level_leaves_a_game_that_can_go_on()
    {
        using var game = OpenShop();
        var (session, levelUp) = (game.Session, game.Manager.GameScreen.LevelUpDialog.ContinueButton);
        // Brings the player near enough to level 2 for the purchase below to reach it.
        game.Manager.PlayerModel.AddWithCheats(90);

        session.Buy("skull-pile");
        session.WatchAd();
        game.RunSeconds(6);
        // Each round tries both the reward and the level-up button, so the order of the dialogs
        // does not matter. The limit of six makes a stuck game fail the assertion instead of
        // looping forever.
        for (var taps = 0; taps < 6 && (game.Manager.GamePaused || game.Manager.DialogsManager.OpenDialogs.Count > 0); taps++)
        {
            session.ConfirmReward();
            game.RunSeconds(4);
            session.TapAndSettle(levelUp);
        }

        Assert.Equal((2, false), (game.Manager.PlayerModel.Level, game.Manager.GamePaused));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(5, 50)]
    [InlineData(7, 50)]
    [InlineData(12, 100)]
    public void A_row_of_amounts_holds_until_the_next_begins(int level, int amount)
    {
        // Rows begin at levels 1, 5 and 10. Level 7 lies between the last two and gets 50, level
        // 12 keeps the last row's 100, and level 0, below every row, gets the first row's 1.
        var reward = new RewardDataLevelBasedAmount(new RewardProviderMeatData(), [new(1, 1), new(5, 50), new(10, 100)])
        {
            RewardName = "Meat",
            Image = new("meat"),
        };

        Assert.Equal(amount, reward.AmountAt(level));
    }

    private static TestGame OpenShop()
    {
        var game = TestGame.At(quest: 9);
        game.Session.TapShopTab();
        return game;
    }

    private static bool IsOfferedAfter(TestGame game, int hoursAway)
    {
        game.Restart(TimeSpan.FromHours(hoursAway));
        game.Session.TapShopTab();
        return game.Session.CardOf("queens-chest").IsLive;
    }
}
