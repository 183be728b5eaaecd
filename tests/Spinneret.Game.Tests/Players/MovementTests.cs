using Spinneret.Content.Tuning;
using Spinneret.Playtest.Bots;

namespace Spinneret.Game.Tests.Players;

public sealed class MovementTests
{
    /// <summary>Where a spider that leans on the rim from inside stands.</summary>
    private const float RimDistance = 12.6f;

    /// <summary>Degrees round the nest between the spider's start and the thing in its way, and as far again past it.</summary>
    private const float Approach = 20;

    /// <summary>Degrees ahead of itself that the player keeps steering at, a little into the rim.</summary>
    private const float Lead = 15;

    private const int MostBeats = 60;

    // The outhouse stands near the rim, and the torches against it: a person runs along the rim past any of them, either
    // way, without being caught in a gap between.
    [Theory]
    [InlineData("Door", 0, 1)]
    [InlineData("Door", 0, -1)]
    [InlineData("Lantern", 0, 1)]
    [InlineData("Lantern", 0, -1)]
    [InlineData("Lantern", 1, 1)]
    [InlineData("Lantern", 1, -1)]
    [InlineData("Lantern", 2, 1)]
    [InlineData("Lantern", 2, -1)]
    [InlineData("Lantern", 3, 1)]
    [InlineData("Lantern", 3, -1)]
    public void Steered_along_the_rim_the_spider_gets_past_what_stands_by_it(string site, int which, int way)
    {
        using var game = TestGame.At(quest: 15, level: 2);
        var obstacle = game.Session.All<Collider>().Select(solid => solid.Node).Where(node => node.Name == site || node.Parent?.Name == site)
            .Select(node => Bearing((node.Name == site ? node : node.Parent!).Position)).Distinct().Order().ElementAt(which);
        var (start, past) = (obstacle - way * Approach, obstacle + way * Approach);
        game.Session.PutPlayer(new MapPoint(Mod(start), RimDistance).Position);
        var hand = new Hand(game.Session);

        for (var beat = 0; beat < MostBeats && Ahead(past, way) > 0; beat++)
        {
            var aim = new MapPoint(Mod(Bearing(game.Player.Position) + way * Lead), RimDistance + 1).Position;
            hand.Steer(aim - game.Player.Position);
        }

        Assert.True(Ahead(past, way) <= 0, $"held at {game.Player.Position}, {Ahead(past, way):0} degrees short");

        float Ahead(float bearing, int sign) => sign * Scalar.TurnBetween(Bearing(game.Player.Position), bearing);
    }

    private static float Bearing(Vector3 place) => MathF.Atan2(place.X, place.Z) * Scalar.RadiansToDegrees;

    private static float Mod(float bearing) => (bearing % 360 + 360) % 360;
}
