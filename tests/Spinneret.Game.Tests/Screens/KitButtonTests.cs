/*
 * Drives one kit button on a bare stage with a real pointer and a stopped game clock, and checks
 * that its press animation neither loses clicks nor leaves the button shrunk.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Game.Tests.Screens;

public sealed class KitButtonTests
{
    [Fact]
    public void Quick_taps_on_the_very_edge_of_a_paused_button_all_count_and_leave_it_at_its_size()
    {
        var (canvas, log, clicks) = (default(Canvas)!, new MemoryLog(), 0);
        using var stage = new Stage(
            new() { DataFolder = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName()), Log = log },
            [SceneDefinition.AtOnce("Screen", scene => canvas = scene.Root.AddChild(new Canvas()))]);
        stage.RunFrame(0);
        var kit = canvas.AddButton(Skins.Green, 400, 130);
        kit.Button.Clicked += () => clicks++;
        // With the clock at zero, the press animation must run on unscaled time or the button
        // would never shrink.
        GameTime.Scale = 0;

        for (var tap = 0; tap < 3; tap++)
        {
            Hold(down: true, frames: 6);
            Assert.True(kit.Face.Box.LocalScale.X < 0.95f);
            Hold(down: false, frames: 2);
        }

        Hold(down: false, frames: 15);

        Assert.Equal((3, Vector3.One), (clicks, kit.Face.Box.LocalScale));
        Assert.Empty(log.Errors);

        void Hold(bool down, int frames)
        {
            // The button is 400 wide, so x = 198 lies 2 units inside its right edge. Shrunk to
            // 0.95, the face reaches just 190, so the release falls outside the drawn face and
            // must still count.
            stage.Pointer.Report(Canvas.ToScreen(new(198, 0)), down);
            for (var i = 0; i < frames; i++)
                stage.RunFrame(1 / 60f);
        }
    }
}
