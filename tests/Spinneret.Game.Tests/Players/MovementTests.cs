using Spinneret.Content.Tuning;
using Spinneret.Playtest.Bots;

namespace Spinneret.Game.Tests.Players;

public sealed class MovementTests
{
    private const float RimDistance = 12.6f;

    [Fact]
    public void Steered_along_the_rim_the_spider_gets_round_a_torch_that_stands_by_it()
    {
        using var game = TestGame.At(quest: 15, level: 2);
        var torch = game.Session.All<Collider>().Where(solid => solid.Node.Name == "Lantern")
            .Select(solid => solid.Node.Position).Single(place => Bearing(place) is > -20 and < -10);
        game.Session.PutPlayer(new MapPoint(Bearing(torch) + 20, RimDistance).Position);
        var hand = new Hand(game.Session);

        for (var beat = 0; beat < 40 && Bearing(game.Player.Position) > Bearing(torch) - 15; beat++)
            hand.Steer(new MapPoint(Bearing(game.Player.Position) - 15 + 360, RimDistance).Position - game.Player.Position);

        Assert.True(Bearing(game.Player.Position) <= Bearing(torch) - 15, $"held at {game.Player.Position}");
    }

    private static float Bearing(Vector3 place) => MathF.Atan2(place.X, place.Z) * Scalar.RadiansToDegrees;
}
