/*
 * Checks, with the game paused throughout, which of several requested camera flights wins and when
 * the camera is released.
 */
namespace Spinneret.Game.Tests.World.Quests;

public sealed class CameraFlightTests
{
    [Fact]
    public void A_flight_ends_on_real_time_and_yields_only_to_one_that_ignores_restrictions()
    {
        using var game = TestGame.At(14, level: 2);
        var (tutorial, camera) = (game.Quests.Tutorial, game.Quests.TutorialProps.TutorialCamera);
        var nest = game.Manager.NestMediator;
        var director = game.Session.All<CameraDirector>().Single();
        game.Manager.PauseGame(true);

        tutorial.EnableTutorialCamera(nest.Barn.Node, 1);
        // Without ignoreRestrictions this request is dropped while the first flight lasts.
        tutorial.EnableTutorialCamera(nest.Hole.Node, 1);
        Assert.Same(nest.Barn.Node, camera.Follow);

        tutorial.EnableTutorialCamera(nest.Hole.Node, 3, ignoreRestrictions: true);
        game.RunSeconds(2.5f);
        Assert.Same(nest.Hole.Node, director.Lead!.Follow);

        // That makes 3.7 seconds for a flight of 3, leaving time to hand the view back.
        game.RunSeconds(1.2f);
        Assert.NotSame(camera, director.Lead);
        Assert.False(tutorial.IsCameraInFly);
    }
}
