/*
 * Flies a camera between two virtual cameras and checks its path frame by frame. The one with the
 * higher priority leads: Game has 10 throughout, while Flight goes from 8 to 12 and back. Game
 * time is stopped before the flight begins, so the blending cannot depend on it.
 */
namespace Spinneret.Platform.Tests.Graphics;

public sealed class CameraDirectorTests
{
    [Fact]
    public void A_flight_plays_in_a_pause_and_never_jumps_when_its_target_changes_or_dies()
    {
        using var stage = new TestStage();
        var camera = stage.Root.AddChild("Camera").Add(new Camera());
        camera.Node.Add(new CameraDirector());
        var (camp, egg) = (stage.Root.AddChild("Camp", new(30, 0, 0)), stage.Root.AddChild("Egg", new(-10, 0, 0)));
        var offset = new Vector3(0, 10, -10);
        stage.Root.AddChild("Game").Add(new VirtualCamera { Priority = 10, Follow = stage.Root, Offset = offset });
        var flight = stage.Root.AddChild("Flight").Add(new VirtualCamera { Priority = 8, Offset = offset, FieldOfView = 85 });
        stage.RunFrames(1);
        Assert.Equal(offset, camera.Position);

        GameTime.Scale = 0;
        (flight.Priority, flight.Follow, flight.LookAt) = (12, camp, camp);
        // Too few frames to arrive, so the target changes in the middle of the blend.
        FlySmoothly(30);
        (flight.Follow, flight.LookAt) = (egg, egg);
        FlySmoothly(70);
        egg.Destroy();
        FlySmoothly(5);
        // With its target gone the camera keeps the last place, egg plus offset. Ten up and ten
        // back from what it looks at makes an angle of 45 degrees down.
        Assert.Equal((new Vector3(-10, 10, -10), 85), (camera.Position, camera.FieldOfView));
        Assert.Equal(45, camera.Node.Angles.X, 0.01f);

        flight.Priority = 8;
        FlySmoothly(70);
        Assert.Equal((offset, 60), (camera.Position, camera.FieldOfView));

        void FlySmoothly(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                var before = camera.Position;
                stage.RunFrames(1);
                // The way from camp to egg is 40 units, so a jump would break this limit at once.
                Assert.InRange(Vector3.Distance(before, camera.Position), 0, 1);
            }
        }
    }
}
