/*
 * Crosses four reward reasons with three video outcomes and checks that the offer pays unless the
 * video fails, and that the game is not left paused. Reach brings the game to the offer's button
 * and returns it with a delegate that reads the value the offer should raise, so one test body
 * serves every reason.
 */
using Spinneret.Game.Tests.UI.Dialogs;
using Parameter = Spinneret.Game.Players.Progression.PlayerUpgrade.Parameter;

namespace Spinneret.Game.Tests.Services;

/// <summary>A ticket answers inside the tap and a failure a frame later, which is where callers trip.</summary>
public sealed class VideoOutcomeTests
{
    public static IEnumerable<object[]> Cases =>
        from reason in new[] { RewardAdType.ArmySize, RewardAdType.MutagenShop, RewardAdType.MeatUpgrade, RewardAdType.HoleBonus }
        from outcome in new[] { "watched", "ticket", "failed" }
        select new object[] { reason, outcome };

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_offer_pays_unless_its_video_fails_and_the_game_goes_on(RewardAdType reason, string outcome)
    {
        using var game = TestGame.At(quest: 22, level: 4, save =>
            save.Currency = new() { Meat = 5000, SkipitsRVTickets = outcome == "ticket" ? 1 : 0 });
        var (session, manager) = (game.Session, game.Manager);
        game.Videos.Failing = outcome == "failed";
        var (button, gain) = Reach(game, reason);
        // Read only after Reach, which may itself raise the value by buying upgrades; the delegate
        // is called again at the end for a fresh reading.
        var before = gain();

        session.TapWhenReady(button);
        if (outcome == "watched")
            session.WatchVideo();

        game.RunSeconds(3);
        if (manager.GameScreen.Tabs.GetActiveTab()?.CloseButton is { } close)
            session.TapAndSettle(close);

        // No tickets may remain in any case: the ticket case starts with one and must spend it,
        // the others start with none.
        Assert.Equal((outcome != "failed", 0, false), (gain() > before, manager.SkipitsRVTickets, manager.GamePaused));
    }

    private static (Button Button, Func<int> Gain) Reach(TestGame game, RewardAdType reason)
    {
        var manager = game.Manager;
        switch (reason)
        {
            case RewardAdType.ArmySize:
                return (game.Open<BuyArmyPlaceDialog>().AdButton, () => manager.ArmyController.MaxArmySize);
            case RewardAdType.MutagenShop:
                return (game.Open<BuyMutagenDialog>().AdButton, () => manager.Mutagen);
            case RewardAdType.MeatUpgrade:
                var row = game.Session.OpenPage<UpgradesDialog>().ItemOf(Parameter.Damage)!;
                // These paid upgrades come before the row's ad button is used, and the meat staged
                // in the save has to cover them.
                for (var i = 0; i < manager.RewardAdsWrapper.UpgradesCountPerAd; i++)
                    game.Session.TapWhenReady(row.PriceButton.Button);

                return (row.AdButton, () => manager.PlayerUpgrades.GetUpgradeValue(Parameter.Damage));
            default:
                var (hole, offer) = (manager.NestMediator.Hole, manager.GameScreen.HoleAdButton);
                game.Session.PutPlayer(hole.Position * 0.5f);
                game.RunUntil(() => offer.IsActive, limitSeconds: 60);
                // The bonus is a state and not an amount, so it is mapped to 0 or 1 to fit the
                // same before-and-after comparison.
                return (offer.Button, () => hole.State == Hole.ButtonState.Bonus ? 1 : 0);
        }
    }
}
