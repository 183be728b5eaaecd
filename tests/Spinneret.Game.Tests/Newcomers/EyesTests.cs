/*
 * Checks what a playtest newcomer perceives: Eyes answers for what is in view now, and Landmarks
 * keeps in mind what has gone out of view. The game tests place the player and others by hand,
 * then ask Eyes and compare with the game's own state. One Eyes is asked again after the game has
 * changed, so its answers must follow the session.
 */
using Spinneret.Playtest.Newcomers;

namespace Spinneret.Game.Tests.Newcomers;

public sealed class EyesTests
{
    [Fact]
    public void A_newcomer_sees_the_ground_around_the_spider_but_not_off_screen_nor_under_the_tab_bar()
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(new(30, 0, 30));
        var eyes = new Eyes(game.Session);
        var camera = game.Session.Stage.Graphics.Camera!;
        var tab = game.Manager.GameScreen.ButtonTabs[0].Button.Button.Box;
        var pixel = Canvas.ToScreen(tab.WorldRect.Center);
        var (near, far) = (camera.ScreenToWorld(pixel, 1), camera.ScreenToWorld(pixel, 2));
        // Follows the line through the middle of the tab down to the ground at height 0. With near
        // at height 10 and far at 9, the factor is 10 / (10 - 9) = 10, so ten such steps reach the
        // ground.
        var underTheTab = near + (far - near) * (near.Y / (near.Y - far.Y));

        Assert.True(eyes.Sees(eyes.Me + new Vector3(2, 0, 1)));
        Assert.False(eyes.Sees(eyes.Me + new Vector3(40, 0, 0)));
        Assert.False(eyes.Sees(underTheTab));
        // Halfway back to the spider the ground is seen again, so it is the tab that hides the
        // other point.
        Assert.True(eyes.Sees(underTheTab + (eyes.Me - underTheTab) / 2));
    }

    [Fact]
    public void Only_the_humans_in_view_and_alive_are_seen()
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(new(30, 0, 30));
        var near = game.Session.PutHuman(HumanType.Peasant, new(32, 0, 31));
        // Fifty units off, against barely more than two for the near one, with all else alike.
        var far = game.Session.PutHuman(HumanType.Peasant, new(30, 0, 80));
        game.RunSeconds(0.1f);
        var eyes = new Eyes(game.Session);

        Assert.Contains(near, eyes.Humans);
        Assert.DoesNotContain(far, eyes.Humans);

        near.HealthHandler.Kill();
        game.RunSeconds(0.1f);
        Assert.DoesNotContain(near, eyes.Humans);
    }

    [Fact]
    public void The_army_counter_reads_as_places_taken_of_all_and_hatchlings_beyond_the_cocoons_in_the_web_are_kept_in_mind()
    {
        using var game = TestGame.At(14, level: 2);
        var web = game.Manager.NestMediator.Barn;
        game.Session.PutPlayer(web.Node.Position + new Vector3(0, 0, -4));
        for (var i = 0; i < 3; i++)
            game.Manager.UnitsManager.GetChild(SpiderType.Warrior)!.Node.Position = web.Node.Position + new Vector3(i - 1, 0, -2);

        web.Points[0].AddCocoon(Vector3.Zero);
        game.RunSeconds(1);
        var (eyes, landmarks) = (new Eyes(game.Session), new Landmarks());
        landmarks.Look(eyes, []);

        var army = game.Manager.ArmyController;
        Assert.Equal((army.BookedCapacity, army.MaxArmySize), eyes.Army);
        Assert.Equal(3, eyes.Hatchlings.Count());
        Assert.Equal(1, eyes.CocoonsInWeb);
        // Three hatchlings less the one cocoon in the web leave two hungry.
        Assert.Equal(2, landmarks.Hungry);

        // From here the hatchlings are out of view, so the second 2 can only come from memory.
        game.Session.PutPlayer(new(30, 0, 30));
        landmarks.Look(eyes, []);
        Assert.Empty(eyes.Hatchlings);
        Assert.Equal(2, landmarks.Hungry);
    }

    /// <summary>
    /// The digit inside the sprite tag must not be taken for the price, K stands for thousands, and
    /// text without a number gives null rather than 0.
    /// </summary>
    [Theory]
    [InlineData("40", 40)]
    [InlineData("1.2K", 1200)]
    [InlineData("<sprite=0> 15", 15)]
    [InlineData("MAX", null)]
    [InlineData("", null)]
    public void Prices_are_read_as_they_are_written(string text, int? price) => Assert.Equal(price, Eyes.Number(text));
}
