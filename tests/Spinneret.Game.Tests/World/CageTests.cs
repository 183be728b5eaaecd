/*
 * Plays the spider cage in a running game, from the wait for it to the ways its video can end:
 * watched through, closed early, or cut off by a restart. WalkUpAndPress is the usual way in: it
 * waits for a cage, brings the player near and taps the button, and the calling test then decides
 * what becomes of the video. The cage tests start at quest 15, level 2, and the last test shows
 * that quest 11 or level 1 gives no cage.
 */
using Spinneret.Game.World.Cages;

namespace Spinneret.Game.Tests.World;

public sealed class CageTests
{
    [Theory]
    [InlineData(SpiderData.Locked, 0, SpiderType.Knight)]
    [InlineData(0, 1, SpiderType.Warlord)]
    public void A_video_or_a_ticket_frees_the_first_kind_the_player_lacks(int otherKindsLevel, int tickets, SpiderType freed)
    {
        using var game = TestGame.At(quest: 15, level: 2, save =>
        {
            save.Currency.SkipitsRVTickets = tickets;
            save.Spiders.Knight.Level = save.Spiders.Shooter.Level = save.Spiders.Warlord.Level = otherKindsLevel;
        });
        // Read before the cage opens, so that the last assertion can show that the freed spider
        // books no army capacity.
        var (session, booked) = (game.Session, game.Manager.ArmyController.BookedCapacity);
        var cage = WalkUpAndPress(game);
        // With a ticket in the save no video is played, and the second row goes straight on to
        // confirming the reward.
        if (tickets == 0)
            session.WatchAd();

        Assert.True(game.Manager.GamePaused);
        session.ConfirmReward();
        game.RunUntil(() => !cage.IsLive, limitSeconds: 1);

        var spider = Assert.Single(session.All<Spider>(), spider => spider.IsLive);
        Assert.Equal((freed, true), (spider.Type, spider.IsFromCage));
        Assert.InRange(Vector3.Distance(spider.Position, cage.Position), 0, 4);
        Assert.Equal((booked, false), (game.Manager.ArmyController.BookedCapacity, game.Manager.GamePaused));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 1)]
    public void Quitting_on_a_video_keeps_the_spider_once_it_is_earned(float secondsWatched, int spiders)
    {
        using var game = TestGame.At(quest: 15, level: 2);
        WalkUpAndPress(game);
        game.RunSeconds(secondsWatched);

        // Neither closes the video nor confirms the reward first, so the spider of the six-second
        // row has to come back from what was already stored.
        game.Restart();

        Assert.Equal(spiders, game.Session.All<Spider>().Count(spider => spider is { IsLive: true, IsFromCage: true }));
    }

    [Fact]
    public void A_video_closed_early_costs_the_cage_and_the_next_one_is_offered_again()
    {
        using var game = TestGame.At(quest: 15, level: 2);
        game.Session.Ads.Interstitials.Available = false;
        for (var round = 0; round < 2; round++)
        {
            var cage = WalkUpAndPress(game);
            game.Session.WatchAd(toTheEnd: false);

            Assert.Equal((false, false, 0), (cage.IsLive, game.Manager.GamePaused, game.Manager.UnitsManager.SpidersCount));
            // Back at the origin, the player has to walk up to a new cage in the second round.
            game.Session.PutPlayer(Vector3.Zero);
        }
    }

    [Fact]
    public void The_button_shows_only_nearby_and_goes_with_a_cage_whose_time_is_up()
    {
        using var game = TestGame.At(quest: 15, level: 2);
        var (cage, button) = (game.Session.AwaitCage(), game.Session.All<CageButton>().Single().RewardButton);
        foreach (var (distance, isShown) in ((float, bool)[])[(4, true), (10, false), (4, true)])
        {
            game.Session.PutPlayer(cage.Position - cage.Position.Normalized() * distance);
            Assert.Equal(isShown, button.IsLive);
        }

        // The player still stands four units away, so only the end of the cage can hide the
        // button.
        cage.SetTimer(1);
        game.RunSeconds(2);

        Assert.Equal((false, false), (cage.IsLive, button.IsLive));
    }

    [Theory]
    [InlineData(11, 2)]
    [InlineData(15, 1)]
    public void There_is_none_before_the_camps_or_at_the_first_level(int quest, int level)
    {
        using var game = TestGame.At(quest, level);

        game.RunSeconds(5);

        Assert.Null(game.Session.All<CagesController>().Single().SpiderCage);
    }

    private static SpiderCage WalkUpAndPress(TestGame game)
    {
        var cage = game.Session.AwaitCage();
        // Steps from the cage towards the origin: a cage 20 units out puts the player at 16,
        // within the distance at which the button shows.
        game.Session.PutPlayer(cage.Position - cage.Position.Normalized() * 4, settleSeconds: 1.5f);
        game.Session.TapAndSettle(game.Session.All<CageButton>().Single().RewardButton);
        return cage;
    }
}
