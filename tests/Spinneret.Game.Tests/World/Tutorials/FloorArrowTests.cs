/*
 * Follows the tutorial arrow the way a player would: each pass checks the line of sight to the
 * arrow's head, then puts the player on that head, until it lies within 0.1 of the target.
 */
using Spinneret.Content.Tuning;

namespace Spinneret.Game.Tests.World.Tutorials;

public sealed class FloorArrowTests
{
    private const int Scenery = 1 << Layers.Default;

    [Theory]
    [InlineData(75, 20)]
    [InlineData(190, 19)]
    [InlineData(260, 21)]
    public void Walking_from_head_to_head_of_the_arrow_leads_round_the_nest_wall_to_the_target(float bearing, float distance)
    {
        using var game = TestGame.At(quest: 15, level: 2);
        var pointer = game.Quests.TutorialProps.TargetPointer;
        var target = game.Manager.NestMediator.TowersController.Areas[0].Position.ResetY();
        game.Session.PutPlayer(new MapPoint(bearing, distance).Position);
        Assert.True(pointer.IsArrowActive);

        var legs = 0;
        for (var head = Head(); Vector3.Distance(head, target) > 0.1f; head = Head())
        {
            // Only the start is raised by Vectors.Up; direction and length are taken on the ground
            // plane, so the ray runs level.
            var from = game.Player.Position.ResetY() + Vectors.Up;
            Assert.Null(game.Session.Stage.Physics.CastRay(from, head - from.ResetY(), Vector3.Distance(from.ResetY(), head), Scenery));
            // At most seven legs are allowed, so an arrow leading in circles fails here instead of
            // looping forever.
            Assert.True(++legs < 8, $"still {Vector3.Distance(head, target):F1} from the target");
            game.Session.PutPlayer(head);
        }

        Assert.True(legs > 0, "the wall stood between the player and the target");

        Vector3 Head() => pointer.Node.Position.ResetY();
    }
}
