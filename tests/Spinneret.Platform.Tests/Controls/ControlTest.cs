/*
 * Gives control tests a fresh stage with one canvas, and turns pointer positions in canvas points
 * into frames of input; disposing the test disposes the stage.
 */
namespace Spinneret.Platform.Tests.Controls;

/// <summary>A stage with a canvas, and a pointer that is moved in canvas points.</summary>
public abstract class ControlTest : IDisposable
{
    protected ControlTest() => Canvas = Test.Root.AddChild(new Canvas());

    protected TestStage Test { get; } = new();

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Box AddBox(Node parent, float width, float height, float x = 0, float y = 0) =>
        parent.AddChild(new Box { Size = new(width, height), AnchoredPosition = new(x, y) });

    /// <summary>
    /// The report takes effect in the frame run after it, so a press and a release need a call
    /// apiece, as in Tap.
    /// </summary>
    protected void Point(float x, float y, bool down, float wheel = 0)
    {
        Test.Stage.Pointer.Report(Canvas.ToScreen(new(x, y)), down, wheel);
        Test.RunFrames(1);
    }

    protected void Tap(float x = 0, float y = 0)
    {
        Point(x, y, down: true);
        Point(x, y, down: false);
    }
}
