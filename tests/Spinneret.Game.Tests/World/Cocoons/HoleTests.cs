/*
 * Tests the hole that turns cocoons into meat, and the video offer that doubles its yield for a
 * time. AtAnOffer brings a game to the moment when the offer is open and the player stands at Lip;
 * from there tests take it, close it early, walk round it or let it run out. MeatOfOneCocoon then
 * measures the yield, which shows whether the bonus is running. The hole's state and the on-screen
 * button are checked apart, because the offer can be open while its button is not shown.
 */
namespace Spinneret.Game.Tests.World.Cocoons;

public sealed class HoleTests
{
    private static NestMediator Nest => GameManager.Instance.NestMediator;

    private static Vector3 Lip => Nest.Hole.Position - Nest.Node.Forward * 2.5f;

    [Fact]
    public void The_hole_takes_nothing_until_it_has_risen()
    {
        using var game = TestGame.At(6);
        game.Session.PutPlayer(Lip);
        game.Player.Stack.Add(game.Player.Node);

        Nest.ShowHole(true);
        // The cocoon must still be on the stack after 2.9 seconds and gone after 3.2, so the hole
        // opens at some point between.
        game.RunSeconds(2.9f);
        Assert.Equal(1, game.Player.Stack.Count);

        game.RunSeconds(0.3f);
        Assert.Equal(0, game.Player.Stack.Count);
    }

    [Fact]
    public void A_watched_video_doubles_the_meat_for_a_while()
    {
        using var game = AtAnOffer();
        // A yield other than the usual 5 shows that the bonus doubles the current value, 7 to 14,
        // and that 7 comes back afterwards.
        Nest.Hole.SetMeatPerCocoon(7);

        game.Session.Tap(game.Manager.GameScreen.HoleAdButton.Button.Box);
        Assert.True(game.Manager.GamePaused);
        game.RunSeconds(6);
        game.Session.Stage.Publisher.Ads.Close();
        game.RunSeconds(1);

        Assert.False(game.Manager.GamePaused);
        Assert.Equal(14, MeatOfOneCocoon(game));
        game.RunUntil(() => Nest.Hole.State == Hole.ButtonState.Hidden,
            game.Manager.RewardAdsWrapper.HoleAdData.MeatBonusDuration);
        Assert.Equal(7, MeatOfOneCocoon(game));
    }

    [Fact]
    public void A_running_bonus_outlasts_a_restart_and_time_away_counts_against_it()
    {
        using var game = AtAnOffer();
        game.Session.Tap(game.Manager.GameScreen.HoleAdButton.Button.Box);
        game.Session.WatchAd();
        Assert.Equal(Hole.ButtonState.Bonus, Nest.Hole.State);

        // The minute away is taken from the bonus, so it has to end within 180 - 60 = 120 seconds
        // of play.
        game.Restart(away: TimeSpan.FromSeconds(60));
        game.RunUntil(() => Nest.Hole.State == Hole.ButtonState.Bonus, 10);
        Assert.Equal(10, MeatOfOneCocoon(game));
        game.RunUntil(() => Nest.Hole.State == Hole.ButtonState.Hidden, 180 - 60);

        // Restarts once more after the end, to show that a spent bonus is not brought back from
        // the save.
        game.Restart();
        game.RunSeconds(10);
        Assert.Equal(Hole.ButtonState.Hidden, Nest.Hole.State);
    }

    [Fact]
    public void A_video_closed_early_resumes_the_game_and_withdraws_the_offer()
    {
        using var game = AtAnOffer();
        var button = game.Manager.GameScreen.HoleAdButton;

        game.Session.Tap(button.Button.Box);
        // One second is too little to earn the reward, unlike the six seconds in the test of a
        // watched video.
        game.RunSeconds(1);
        game.Session.Stage.Publisher.Ads.Close();
        game.RunSeconds(1);

        Assert.False(game.Manager.GamePaused || button.Button.Box.Active);
        Assert.Equal(5, MeatOfOneCocoon(game));
    }

    [Fact]
    public void All_the_meat_of_the_hole_comes_to_a_player_who_stands_at_its_rim()
    {
        using var game = TestGame.At(12, level: 3);
        game.Session.PutPlayer(Lip, settleSeconds: 1);
        var before = game.Manager.Meat;

        for (var cocoon = 0; cocoon < 8; cocoon++)
            Nest.Hole.AddCocoon();
        game.RunSeconds(6);

        Assert.Equal(8 * Nest.Hole.MeatPerCocoon, game.Manager.Meat - before);
    }

    [Fact]
    public void The_offer_keeps_clear_of_the_spider_wherever_it_stands_at_the_hole_and_comes_back_when_it_leaves()
    {
        using var game = AtAnOffer();
        var (ui, offer) = (game.Manager.UIManager, game.Manager.GameScreen.HoleAdButton);
        // Straight ahead at three distances, then slightly to either side, all across the hole
        // from Lip.
        foreach (var (side, distance) in new[] { (0f, 2.5f), (0, 3.5f), (0, 4.5f), (-0.3f, 3f), (0.3f, 3f) })
        {
            var away = Nest.Node.Forward + Nest.Node.Right * side;
            game.Session.PutPlayer(Nest.Hole.Position + Vector3.Normalize(away) * distance, settleSeconds: 1.5f);
            foreach (var height in new[] { 0.3f, 1f })
            {
                // Takes a point on the spider's body to the canvas and back to world space, where
                // it can be compared with the rectangles of the button's images.
                var spider = ui.Canvas.ToWorld(new(ui.WorldToCanvasPosition(game.Player.Position + Vectors.Up * height), 0));
                var covering = offer.Node.GetAllBelow<Image>().Where(image => image.IsLive && image.Box.WorldRect.Contains(spider.AsVector2()));
                Assert.False(covering.Any(), $"covered from {away} at {height}");
            }
        }

        game.Session.PutPlayer(Lip, settleSeconds: 1.5f);
        // When nothing is in the way, the button belongs 210 canvas units above the hole, give or
        // take 5 in world space.
        var above = ui.Canvas.ToWorld(new(ui.WorldToCanvasPosition(Nest.Hole.Position) + new Vector2(0, 210), 0)).AsVector2();
        Assert.True(Vector2.Distance(above, offer.Button.Box.WorldRect.Center) < 5, $"{above} {offer.Button.Box.WorldRect.Center}");
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(7, false)]
    public void A_player_who_comes_to_the_hole_sees_an_offer_only_with_time_to_take_it(float left, bool isShown)
    {
        using var game = AtAnOffer();
        var button = game.Manager.GameScreen.HoleAdButton;
        game.Session.PutPlayer(Vector3.Zero.GetPointInRadius(0, 30), settleSeconds: 1);
        game.RunUntil(() => Nest.Hole.SecondsLeft < left, 180);

        // Arriving with just under 9 seconds left still shows the button, and with just under 7 it
        // does not.
        game.Session.PutPlayer(Lip, settleSeconds: 1);
        Assert.Equal(isShown, button.IsActive);
        game.RunUntil(() => Nest.Hole.State == Hole.ButtonState.Hidden, left);
        // A button already shown is still up when the hole's state turns to Hidden, and one that
        // was held back does not appear then.
        Assert.Equal(isShown, button.Button.Box.Active);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame AtAnOffer()
    {
        var game = TestGame.At(12, level: 3);
        // Keeps interstitials from breaking into the long wait. The list is copied first because
        // the loop changes the nodes it was gathered from.
        foreach (var interruption in game.Session.All<InterstitialController>().ToList())
            interruption.Node.Active = false;

        game.RunUntil(() => Nest.Hole.State == Hole.ButtonState.Visible, 90);
        game.RunSeconds(1);
        Assert.False(game.Manager.GameScreen.HoleAdButton.IsActive);

        game.Session.PutPlayer(Lip, settleSeconds: 2);
        return game;
    }

    private static int MeatOfOneCocoon(TestGame game)
    {
        // Adds meat lying on the ground to meat already collected, so the result does not depend
        // on where the player stands.
        int Total() => game.Manager.Meat + game.Session.All<Meat>().Where(meat => meat.IsLive).Sum(meat => meat.Count);

        var before = Total();
        Nest.Hole.AddCocoon();
        game.RunSeconds(2);
        return Total() - before;
    }
}
