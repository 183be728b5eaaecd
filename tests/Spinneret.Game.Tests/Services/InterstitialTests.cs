/*
 * Checks when interstitial ads are announced, shown and postponed, using a schedule of seconds
 * instead of minutes. Start stores the schedule in the preferences before the game begins, and
 * AwaitSchedule waits until it is in force. From there the tests advance the game and measure with
 * SecondsUntil how long an announcement or an ad takes to come. An announcement is a dialog that
 * runs about five seconds before the ad itself, so the two moments are checked separately.
 */
using System.Text.Json;

namespace Spinneret.Game.Tests.Services;

public sealed class InterstitialTests
{
    /// <summary>
    /// The three pauses differ (15, 25 and 10 s), so a measured time tells which of them was
    /// applied.
    /// </summary>
    private static readonly InterstitialData s_schedule = new(
        StartQuest: 1, FirstInterstitial: 20, OnlyOnAction: true, DefaultTimer: 15,
        TimerAfterRV: 25, LevelCheckerRV: 3, ViewCountRV: 2, TimerForNoneRV: 10);

    [Fact]
    public void One_that_is_due_waits_for_an_action_is_announced_and_pauses_the_game()
    {
        using var game = Start(s_schedule);
        game.RunSeconds(10);
        Assert.False(ActionAnnouncesOne(game));
        // Now 30 s in, past the first 20, so an ad is due; with OnlyOnAction it still waits for
        // the player to do something.
        game.RunSeconds(20);
        Assert.False(IsAnnounced(game));

        Assert.True(ActionAnnouncesOne(game));
        Assert.InRange(SecondsUntil(game, () => game.Session.Ads.Showing is not null), 4.9, 5.2);
        game.Session.Tap(game.Session.AdView.CloseButton.Box);
        // The close button does not work yet this early, so the ad still holds the game.
        Assert.True(game.Manager.GamePaused);
        game.Session.WatchAd();
        Assert.False(game.Manager.GamePaused);

        // The default pause is 15 s: at 12 an action brings nothing, and 3 s later it does.
        game.RunSeconds(12);
        Assert.False(ActionAnnouncesOne(game));
        game.RunSeconds(3);
        Assert.True(ActionAnnouncesOne(game));
    }

    [Fact]
    public void The_first_countdown_goes_on_after_a_restart_and_later_starts_begin_with_a_pause()
    {
        using var game = Start(s_schedule with { OnlyOnAction = false });
        game.RunSeconds(12);

        game.Restart();
        AwaitSchedule(game);
        // Of the first 20 s, 12 had passed before the restart, so about 8 remain.
        Assert.InRange(SecondsUntil(game, () => IsAnnounced(game)), 6, 8.1);

        game.Restart();
        AwaitSchedule(game);
        // The first countdown has been used up, so this start begins with the default 15 s.
        Assert.InRange(SecondsUntil(game, () => IsAnnounced(game)), 13, 15.1);
    }

    [Fact]
    public void A_reward_during_the_announcement_cancels_it_and_earns_the_longer_pause()
    {
        using var game = Start(s_schedule with { OnlyOnAction = false, FirstInterstitial = 2 });
        game.RunUntil(() => IsAnnounced(game));
        game.RunSeconds(1);

        // With a ticket the reward comes without a video, so no ad of its own can make IsBusy true
        // below.
        game.Manager.ChangeSkipitsRVTickets(1);
        game.Manager.RewardAdsWrapper.ShowRewardedVideoAd(RewardAdType.Cage);

        // The 25 s pause after a reward plus the 5 s announcement make 30. An announcement that
        // was not cancelled would have shown its ad after about 4.
        Assert.InRange(SecondsUntil(game, () => game.Session.Ads.IsBusy), 29.9, 30.3);
    }

    [Fact]
    public void A_video_soon_after_one_never_shortens_the_pause()
    {
        using var game = Start(s_schedule with { OnlyOnAction = false, FirstInterstitial = 2, TimerAfterRV = 5 });
        game.RunUntil(() => game.Session.Ads.Showing is not null);
        // Long enough for the close button to work, unlike a tap right at the start.
        game.RunSeconds(2.5f);
        game.Session.Tap(game.Session.AdView.CloseButton.Box);
        game.RunSeconds(1);

        game.Manager.ChangeSkipitsRVTickets(1);
        game.Manager.RewardAdsWrapper.ShowRewardedVideoAd(RewardAdType.Cage);

        // One of the 15 s has passed, so 14 remain. Taking over the 5 s of TimerAfterRV would have
        // brought the next one sooner.
        Assert.InRange(SecondsUntil(game, () => IsAnnounced(game)), 13.9, 14.2);
    }

    [Fact]
    public void By_default_none_comes_in_the_tutorial_or_the_first_ten_minutes_and_two_are_eight_minutes_apart()
    {
        using var game = TestGame.At(quest: 2);

        // The shipped schedule, and what a remote tuning that names none of its keys falls back on.
        InterstitialData[] schedules =
        [
            TestGame.Tuning.Ads.DefaultInterstitialData,
            new(Varlix.InterstitialTaskIndex, Varlix.FirstInterstitalSeconds, Varlix.InterstitialOnlyOnAction,
                Varlix.TimerInterstitalSeconds, Varlix.InterstitalSecondsAfterRv, Varlix.LevelCompletedCheckRv,
                Varlix.AmountOfRvWatched, Varlix.InterstitialNonRvWatchers),
        ];
        foreach (var schedule in schedules)
        {
            Assert.True(schedule.StartQuest >= TestGame.Tuning.Quests.Blocks[0].Quests.Count);
            Assert.True(schedule.FirstInterstitial >= 10 * 60);
            // The smallest of the three pauses has to reach eight minutes, since any of them may
            // separate two ads.
            Assert.True(Math.Min(schedule.DefaultTimer, Math.Min(schedule.TimerForNoneRV, schedule.TimerAfterRV)) >= 8 * 60);
        }
    }

    [Fact]
    public void One_that_fails_to_show_resumes_the_game()
    {
        using var game = Start(s_schedule with { OnlyOnAction = false, FirstInterstitial = 2 });
        game.Session.Ads.Interstitials.Failing = true;
        // The pause begins with the attempt to show the ad, which then fails.
        game.RunUntil(() => game.Manager.GamePaused);

        game.RunSeconds(1);

        Assert.False(game.Manager.GamePaused);
        // A failed ad still starts the default pause: 15 s less the one just run.
        Assert.InRange(SecondsUntil(game, () => IsAnnounced(game)), 13.9, 14.2);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Who_has_asked_for_few_videos_by_the_level_check_gets_them_by_the_clock(int videos, bool byTheClock)
    {
        // The check is moved to the first level gained, with ViewCountRV at 2. One video is too
        // few, so ads come by the clock; two are enough, and they go on waiting for an action.
        using var game = Start(s_schedule with { FirstInterstitial = 0, LevelCheckerRV = 1 });
        game.Preferences.SetInt("analytics-rewardAd", videos);

        game.Manager.PlayerModel.AddWithCheats(101);
        var levelUp = game.Manager.GameScreen.LevelUpDialog.ContinueButton;
        var wasAnnounced = false;
        for (var second = 0; second < 30; second++)
        {
            game.RunSeconds(1);
            wasAnnounced |= IsAnnounced(game);
            // The level-up screen holds the game, so it must be dismissed for the clock to go on.
            // Its button becomes usable some time after it opens.
            if (levelUp.IsUsable)
                game.Session.Tap(levelUp.Box);
        }

        Assert.Equal(byTheClock, wasAnnounced);
        // The count at the time of the check is stored along with the spent first timer.
        Assert.Equal($$"""{"FirstTimer":0,"RewardAdWatched":{{videos}}}""", game.Preferences.GetString("interstitial-saves"));
    }

    private static TestGame Start(InterstitialData schedule)
    {
        var game = TestGame.From(
            StagedSave.At(TestGame.Tuning, quest: 7),
            preferences => preferences.SetString("interstitialData-saves", JsonSerializer.Serialize(schedule)));
        AwaitSchedule(game);
        return game;
    }

    private static void AwaitSchedule(TestGame game)
    {
        game.RunUntil(() => game.Manager.Cohortix.Initialized);
        // Gives the game a few frames after initialization to take the schedule over.
        game.RunSeconds(0.05f);
    }

    private static bool IsAnnounced(TestGame game) => game.Manager.DialogsManager.GetDialog<InterstitialTimerDialog>()!.Active;

    /// <summary>
    /// Filling the barn stands for the player's action. The answer means something only if no
    /// announcement was open before the call.
    /// </summary>
    private static bool ActionAnnouncesOne(TestGame game)
    {
        game.Manager.EventsManager.FillBarn();
        return IsAnnounced(game);
    }

    /// <summary>
    /// Measured on the game clock, not in real time. The limit of 60 s bounds a wait for something
    /// that never comes.
    /// </summary>
    private static double SecondsUntil(TestGame game, Func<bool> done)
    {
        var start = GameTime.Now;
        game.RunUntil(done, limitSeconds: 60);
        return GameTime.Now - start;
    }
}
