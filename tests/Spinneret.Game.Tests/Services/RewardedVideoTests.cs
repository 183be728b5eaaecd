/*
 * Exercises ad requests made through RewardAdsWrapper, each of which ends in a reward callback or
 * a none callback. The Request helper appends the outcome to _answers, so the list shows which
 * answers came, how often and in what order. xUnit builds a new instance for each test case, so
 * the list starts empty. The cases cover videos, tickets that pay in a video's place, refused
 * requests and what the advertisement shows and covers.
 */
namespace Spinneret.Game.Tests.Services;

public sealed class RewardedVideoTests
{
    private readonly List<string> _answers = [];

    [Theory]
    [InlineData("watched", "reward", "Show RewardReceived")]
    [InlineData("closed", "none", "Show")]
    [InlineData("failed", "none", "FailedShow")]
    public void A_video_is_counted_reported_and_answered_once(string outcome, string answer, string actions)
    {
        using var game = TestGame.At(quest: 9);
        game.Session.Ads.RewardedVideos.Failing = outcome == "failed";

        var events = game.EventsOf(() =>
        {
            Request(game.Manager.RewardAdsWrapper);
            // A running request makes the wrapper report no video as available; the last assertion
            // checks that it is offered again afterwards.
            Assert.False(game.Manager.RewardAdsWrapper.IsRewardedVideoAdAvailable);
            // Six seconds are enough for closing to count as a whole view, while closing after one
            // second brings no reward.
            game.RunSeconds(outcome == "watched" ? 6 : 1);
            game.Session.Tap(game.Session.AdView.CloseButton.Box);
        });

        Assert.Equal([answer], _answers);
        // "Show RewardReceived" becomes two expected events in that order, and comparing the whole
        // sequence also catches a repeated one.
        Assert.Equal(
            actions.Split(' ').Select(action => $"ad {action} RewardedVideo house cage"),
            events.Where(each => each.StartsWith("ad ")));
        // The counter reaches 1 in all three cases, so a failed show is counted too.
        Assert.Equal(1, game.Preferences.GetInt("analytics-rewardAd"));
        Assert.True(game.Manager.RewardAdsWrapper.IsRewardedVideoAdAvailable);
    }

    [Fact]
    public void Tickets_pay_at_once_until_they_run_out()
    {
        using var game = TestGame.At(quest: 9, edit: save => save.Currency.SkipitsRVTickets = 2);
        var ads = game.Manager.RewardAdsWrapper;

        Request(ads);
        Request(ads);
        // No frame has run since the requests, so a ticket must answer inside the call, without
        // starting a video or raising ViewCount.
        Assert.Equal(["reward", "reward"], _answers);
        Assert.Equal((0, 0, false), (game.Manager.SkipitsRVTickets, ads.ViewCount, game.Session.Ads.IsBusy));

        Request(ads);
        Assert.True(game.Session.Ads.IsBusy);
    }

    [Fact]
    public void A_ticket_pays_while_a_video_runs_and_the_video_keeps_its_own_answer()
    {
        using var game = TestGame.At(quest: 9);
        var ads = game.Manager.RewardAdsWrapper;
        ads.Request(RewardAdType.Cage, () => _answers.Add("video reward"), () => _answers.Add("video none"));
        game.Manager.ChangeSkipitsRVTickets(1);

        Request(ads);
        Assert.Equal(["reward"], _answers);
        Assert.Equal(0, game.Manager.SkipitsRVTickets);

        game.Session.WatchAd();
        Assert.Equal(["reward", "video reward"], _answers);
    }

    [Fact]
    public void A_request_that_cannot_run_fails_and_takes_nobody_elses_reward()
    {
        using var game = TestGame.From(StagedSave.At(TestGame.Tuning, 9), expectErrors: true);
        game.Manager.ChangeSkipitsRVTickets(1);

        // With no placement names the request is refused before payment: it logs an error, answers
        // none and leaves the ticket unspent.
        Request(new(TestGame.Tuning.Ads with { PlacementNames = [] }, game.Manager.AnalyticsWrapper));
        Assert.Equal(["ShowRewardedVideoAd: Provide rewards Ads type"], game.Session.Log.Errors);
        Assert.Equal(1, game.Manager.SkipitsRVTickets);

        // Without a ticket, the next two requests meet over one video. One is answered none and
        // watching rewards the other, which gives none, none, reward together with the refusal
        // above.
        game.Manager.ChangeSkipitsRVTickets(-1);
        Request(game.Manager.RewardAdsWrapper);
        Request(game.Manager.RewardAdsWrapper);
        game.Session.WatchAd();
        Assert.Equal(["none", "none", "reward"], _answers);
    }

    [Fact]
    public void The_advertisement_keeps_taps_from_the_game_behind_it()
    {
        using var game = TestGame.At(quest: 9);
        Request(game.Manager.RewardAdsWrapper);
        game.RunSeconds(0.1f);

        game.Session.TapShopTab();

        Assert.Null(game.Manager.GameScreen.Tabs.GetActiveTab());
    }

    [Fact]
    public void No_two_advertisements_in_a_row_look_the_same()
    {
        using var game = TestGame.At(quest: 9);
        var view = game.Session.AdView;
        var faces = new List<(Sprite?, string)>();
        for (var shown = 0; shown < 3; shown++)
        {
            Request(game.Manager.RewardAdsWrapper);
            game.RunSeconds(0.1f);
            faces.Add((view.Artwork.Sprite, view.Headline.Text));
            game.Session.WatchAd();
        }

        // Three distinct pairs are stricter than neighbours that differ, as the first and third
        // must differ too.
        Assert.Equal(3, faces.Distinct().Count());
    }

    private void Request(RewardAdsWrapper ads) =>
        ads.Request(RewardAdType.Cage, () => _answers.Add("reward"), () => _answers.Add("none"));
}
