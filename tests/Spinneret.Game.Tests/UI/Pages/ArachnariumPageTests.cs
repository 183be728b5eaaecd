/*
 * Plays through the page where spider kinds are unlocked and powered up, and checks cards, prices,
 * badges and stored levels. Tests reach a card through UnitOf on the opened page, scroll to it
 * where needed and tap its buy button. Start prepares the save with the ovipositor locked or open,
 * and the tests' own edits come after that. Most checks follow a run of game time, because pages
 * and animations need frames to settle.
 */
using Spinneret.Game.Players.States;

namespace Spinneret.Game.Tests.UI.Pages;

public sealed class ArachnariumPageTests
{
    [Fact]
    public void A_failed_unlock_shows_nothing_of_a_success_and_the_card_follows_the_mutagen_offer()
    {
        using var game = Start(level: 4, hasOvipositor: true);
        var knight = game.Session.OpenPage<ArachnariumScreen>().UnitOf(SpiderType.Knight);
        var ovipositorTab = game.Manager.GameScreen.Tabs.GetButton<OvipositorScreen>()!;

        // Without enough mutagen this tap opens the offer. The card must stay grey, the ovipositor
        // tab must not be badged and the price must keep its colour for a shortfall.
        game.Session.TapWhenReady(knight.BuyButton.Button);
        game.RunSeconds(1);
        Assert.Equal((true, knight.Model.GreyIcon), (knight.Model.IsLocked, knight.Icon.Sprite));
        Assert.NotEqual(NotificationPriority.High, ovipositorTab.Notification);
        Assert.Equal(PriceLook.ShortText, knight.BuyButton.Text.Color);

        game.Session.TapWhenReady(game.Manager.DialogsManager.GetDialog<BuyMutagenDialog>()!.AdButton);
        game.Session.WatchVideo();
        game.RunSeconds(1);
        // The price turns white while the page stays open, so the card has to follow the balance
        // and not just the state at opening.
        Assert.Equal(Color.White, knight.BuyButton.Text.Color);

        // Worked out before the tap, which changes both the balance and the level that the price
        // belongs to.
        var left = game.Manager.Mutagen - knight.Price.Count;
        game.Session.TapWhenReady(knight.BuyButton.Button);
        game.RunSeconds(1);
        Assert.Equal((knight.Model.Icon, Vector3.One), (knight.Icon.Sprite, knight.Icon.Node.LocalScale));
        Assert.Equal(NotificationPriority.High, ovipositorTab.Notification);
        // Level 0 is the first unlocked level. Reading the stored save shows that the unlock was
        // written and not merely displayed.
        Assert.Equal((0, left), (game.StoredSave.Spiders.Knight.Level, game.StoredSave.Currency.Mutagen));
    }

    /// <summary>
    /// The rows in turn lack the player level, the ovipositor and the beaten boss. The 99 mutagen
    /// is there so that a low balance cannot be what stops the sale.
    /// </summary>
    [Theory]
    [InlineData(SpiderType.Shooter, 3, true)]
    [InlineData(SpiderType.Shooter, 9, false)]
    [InlineData(SpiderType.BeetleRecruit, 9, true)]
    public void A_kind_that_waits_for_a_level_the_ovipositor_or_a_boss_is_not_sold(SpiderType type, int level, bool hasOvipositor)
    {
        using var game = Start(level, hasOvipositor, save => save.Currency.Mutagen = 99);
        var page = game.Session.OpenPage<ArachnariumScreen>();
        var unit = page.UnitOf(type);
        game.Session.DragTo(page.ScrollRect, unit.BuyButton.Button);

        // A plain tap on the box, as the test must not wait for a button that may never become
        // ready.
        game.Session.Tap(unit.BuyButton.Box);

        Assert.Equal((true, 99), (unit.Model.IsLocked, game.Manager.Mutagen));
    }

    [Fact]
    public void The_scorpion_takes_beast_coins_until_they_run_out_and_never_asks_for_mutagen()
    {
        using var game = Start(
            level: 9, hasOvipositor: true, save => save.RecruitsData = new() { [SpiderType.ScorpionRecruit] = true });
        var page = game.Session.OpenPage<ArachnariumScreen>();
        var scorpion = page.UnitOf(SpiderType.ScorpionRecruit);
        var level = scorpion.Model.Level;
        // Grants exactly the price of one level, so the second tap below meets an empty purse.
        game.Manager.ChangeBeastCoinsCount(scorpion.Price.Count);
        game.Session.DragTo(page.ScrollRect, scorpion.BuyButton.Button);

        game.Session.TapWhenReady(scorpion.BuyButton.Button);
        game.Session.TapWhenReady(scorpion.BuyButton.Button);

        Assert.Equal((level + 1, 0), (scorpion.Model.Level, game.Manager.BeastCoins));
        // An open dialog here would be the mutagen offer, which is of no use for a kind paid in
        // beast coins.
        Assert.Empty(game.Manager.DialogsManager.OpenDialogs);

        game.Session.TapWhenReady(page.Gate.BackButton);
        game.RunSeconds(1);
        Assert.Contains(game.Session.All<Label>(), label => label is { IsLive: true, Text: "Scorpion powered up!" });
    }

    [Fact]
    public void A_kind_stops_at_its_maximum_and_a_drag_over_its_button_buys_nothing()
    {
        using var game = Start(level: 4, hasOvipositor: true, save => save.Currency.Mutagen = 999);
        var warrior = game.Session.OpenPage<ArachnariumScreen>().UnitOf(SpiderType.Warrior);
        var point = warrior.BuyButton.Box.WorldRect.Center;

        // The drag starts on the button and moves 45 units, enough to count as scrolling and not
        // as a tap.
        game.Session.Drag(point, point - new Vector2(0, 45));
        Assert.Equal(0, warrior.Model.Level);

        // Two taps more than there are levels, so the last ones land on a card already at its
        // maximum.
        for (var i = 0; i < warrior.Model.MaxLevel + 2; i++)
            game.Session.Tap(warrior.BuyButton.Box);
        Assert.Equal((warrior.Model.MaxLevel, true), (warrior.Model.Level, warrior.BuyButton.MaxPart.Active));
    }

    // Every kind is at its maximum but the one in question, which is at the player's level and well within the mutagen.
    [Theory]
    [InlineData(SpiderType.BeetleRecruit, false, true, NotificationPriority.None)]
    [InlineData(SpiderType.BeetleRecruit, true, true, NotificationPriority.High)]
    [InlineData(SpiderType.Shooter, false, false, NotificationPriority.None)]
    [InlineData(SpiderType.Shooter, false, true, NotificationPriority.High)]
    public void The_tab_badge_lights_only_for_what_a_tap_on_the_page_can_buy(
        SpiderType waiting, bool bossBeaten, bool hasOvipositor, NotificationPriority badge)
    {
        using var game = Start(level: 8, hasOvipositor, save =>
        {
            // Child is left as it is, and the knight's level is set directly below instead of
            // through KindOf.
            foreach (var type in Enum.GetValues<SpiderType>().Where(type => type is not (SpiderType.Child or SpiderType.Knight)))
                save.Spiders.KindOf(type).Level = type == waiting ? SpiderData.Locked : 5;
            save.Spiders.Knight.Level = 5;
            save.RecruitsData = new() { [SpiderType.BeetleRecruit] = bossBeaten };
        });
        var tab = game.Manager.GameScreen.Tabs.GetButton<ArachnariumScreen>()!;
        // Clears what loading may have lit, so the assertion sees only what the mutagen and the
        // new level bring.
        tab.SetNotification(NotificationPriority.None);

        game.Manager.ChangeMutagen(999);
        game.Manager.PlayerModel.AddWithCheats(100);
        // The badge is read once the level-up has begun, after both the balance and the player
        // level have changed.
        game.RunUntil(() => game.Player.CurrentState is LevelUpState);

        Assert.Equal(badge, tab.Notification);
    }

    /// <summary>
    /// The edit runs last and can therefore override the ovipositor setting made here.
    /// </summary>
    private static TestGame Start(int level, bool hasOvipositor, Action<SaveData>? edit = null) => TestGame.At(19, level, save =>
    {
        save.Nest.Ovipositor.IsLocked = !hasOvipositor;
        edit?.Invoke(save);
    });
}
