/*
 * Follows a rewarded offer from the icon on the game screen through the video and the confirming
 * dialog to the player's balance. The tests play the outcomes that can interrupt that path: a skip
 * ticket, a closed or missing video, a quit before confirming and a dialog that cannot open.
 * Others measure how long an offer stays and how the next one is drawn. Most wait for the icon to
 * become active before acting, because a game starts without an offer on show.
 */
namespace Spinneret.Game.Tests.Services;

public sealed class AdIconTests
{
    [Theory]
    [InlineData("watched", 20)]
    [InlineData("ticket", 20)]
    [InlineData("closed", 0)]
    [InlineData("gone", 0)]
    public void A_tapped_offer_pays_only_for_its_video_and_leaves_the_game_running(string outcome, int meat)
    {
        using var game = TestGame.At(quest: 9, edit: save => save.Currency.SkipitsRVTickets = outcome == "ticket" ? 1 : 0);
        var (session, icon, paid) = (game.Session, game.Manager.GameScreen.AdIcon, 0);
        // A reward of any other type subtracts one, so a wrong type cannot pass for the expected
        // amount.
        game.Manager.RewardAdsWrapper.OnGenerateReward += (type, amount) => paid += type == RewardAdType.MeatIcon ? amount : -1;
        game.RunUntil(() => icon.IsActive);

        // Switched off after the icon has appeared, so the offer is tapped when its video no
        // longer exists.
        session.Ads.RewardedVideos.Available = outcome != "gone";
        session.TapAndSettle(icon.Button);
        // With a ticket there is no video to watch, but the confirming dialog still pauses the
        // game.
        Assert.Equal(outcome != "gone", game.Manager.GamePaused);
        if (outcome == "closed")
            session.WatchAd(toTheEnd: false);

        if (outcome == "watched")
            session.WatchAd();

        // Even a watched video pays nothing until the reward is confirmed.
        Assert.Equal(0, paid);
        if (meat > 0)
            session.ConfirmReward();

        Assert.Equal((meat, false), (paid, game.Manager.GamePaused));
        // Restores what the "gone" case switched off, since the next offer needs a video. A fresh
        // offer must follow whatever became of this one.
        session.Ads.RewardedVideos.Available = true;
        game.RunUntil(() => icon.IsActive, limitSeconds: 62);
    }

    [Theory]
    [InlineData(RewardAdType.MeatIcon)]
    [InlineData(RewardAdType.MutagenIcon)]
    [InlineData(RewardAdType.ExperienceIcon)]
    [InlineData(RewardAdType.HealPotionIcon)]
    [InlineData(RewardAdType.BonesIcon)]
    public void Each_offer_reaches_the_player_once_whether_it_is_confirmed_or_the_game_is_quit(RewardAdType type)
    {
        // The bones offer pays into the current mutation branch, so the save needs one.
        using var game = TestGame.At(quest: 27, level: 5, save => save.Player.MutationBranches = [new()]);
        var offer = TestGame.Tuning.Ads.RewardsAdData.Single(each => each.RewardAdType == type);
        foreach (var isConfirmed in (bool[])[true, false])
        {
            var before = Owned();
            // Shown directly instead of waiting for a draw. With the reward list empty, the
            // default of 3 is what gets paid.
            game.Session.All<AdIconController>().Single().ShowOffer(offer with { DefaultReward = 3, Rewards = [] });
            game.RunUntil(() => game.Manager.GameScreen.AdIcon.IsActive);
            game.Session.Tap(game.Manager.GameScreen.AdIcon.Button.Box);
            game.Session.WatchAd();
            if (isConfirmed)
            {
                game.Session.ConfirmReward();
                game.RunUntil(() => Owned() == before + 3, limitSeconds: 4);
            }

            // On the second pass the reward is still unconfirmed here. It must be credited by the
            // time the game is back, and a confirmed one must not be paid again.
            game.Restart();
            Assert.Equal(before + 3, Owned());
        }

        // Goes through game.Manager on every call, so after a restart it reads the reloaded game.
        int Owned() => type switch
        {
            RewardAdType.MeatIcon => game.Manager.Meat,
            RewardAdType.MutagenIcon => game.Manager.Mutagen,
            RewardAdType.ExperienceIcon => game.Manager.PlayerModel.Experience,
            RewardAdType.HealPotionIcon => game.Manager.HealPotions,
            _ => game.Manager.Mutations.CurrentBranch.Experience,
        };
    }

    [Fact]
    public void A_reward_whose_dialog_cannot_open_is_credited_at_once()
    {
        using var game = TestGame.At(quest: 9);
        var icon = game.Manager.GameScreen.AdIcon;
        game.RunUntil(() => icon.IsActive);
        var meat = game.Manager.Meat;
        // Removes the dialogs, so the reward has nowhere to ask for confirmation and must be paid
        // without it.
        game.Manager.DialogsManager.ClearDialogs();

        game.Session.Tap(icon.Button.Box);
        game.Session.WatchAd();

        Assert.Equal((meat + 20, false), (game.Manager.Meat, game.Manager.GamePaused));
        game.Restart();
        Assert.Equal(meat + 20, game.Manager.Meat);
    }

    [Fact]
    public void An_offer_left_alone_goes_after_ten_seconds_and_the_next_comes_a_minute_later()
    {
        using var game = TestGame.At(quest: 9);
        var icon = game.Manager.GameScreen.AdIcon;
        game.RunUntil(() => icon.IsActive);
        var shownAt = GameTime.Now;

        game.RunUntil(() => !icon.IsActive);
        Assert.InRange(GameTime.Now - shownAt, 10, 10.1);
        game.RunUntil(() => icon.IsActive, limitSeconds: 90);
        // Ten seconds on show plus sixty of pause make 70, counted from when the offer appeared.
        Assert.InRange(GameTime.Now - shownAt, 70, 71);
    }

    [Fact]
    public void An_offer_keeps_its_time_while_the_camera_shows_something_else()
    {
        using var game = TestGame.At(quest: 9);
        var icon = game.Manager.GameScreen.AdIcon;
        game.RunUntil(() => icon.IsActive);

        game.Quests.Tutorial.EnableTutorialCamera(game.Manager.NestMediator.Hole.Node, 6);
        // The camera is away for 6 s, yet the bar is still full. The ten seconds start on its
        // return, which is why the icon is active after another 9 s.
        game.RunSeconds(6.4f);
        Assert.Equal(1, icon.ProgressBar.FillAmount, tolerance: 0.01);

        game.RunSeconds(9);
        Assert.True(icon.IsActive);
    }

    [Fact]
    public void Offers_are_drawn_by_weight_among_those_the_player_has_reached()
    {
        using var game = TestGame.Fresh();
        var first = TestGame.Tuning.Ads.RewardsAdData[0] with { ShowChance = 1, MinLevel = 2, MinQuest = 5 };
        RewardAdData[] offers =
        [
            first with { ShowChance = 0 }, first with { MinLevel = 3 }, first with { MinQuest = 6 },
            first, first with { ShowChance = 3 },
        ];
        var ads = new RewardAdsWrapper(TestGame.Tuning.Ads with { RewardsAdData = offers }, new(new()));

        var drawn = Enumerable.Range(0, 2000).Select(_ => Array.IndexOf(offers, ads.GetWeighedRandomAdData(2, 5))).ToList();

        Assert.Equal([3, 4], drawn.Distinct().Order());
        // Holds the offer of weight 1 to between 36 and 44 percent of 2000 draws, not to a
        // quarter.
        Assert.InRange(drawn.Count(index => index == 3), 720, 880);
        // Level 1 is below the minimum of every offer, so nothing can be drawn.
        Assert.Null(ads.GetWeighedRandomAdData(1, 5));
    }
}
