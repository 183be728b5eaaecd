/*
 * Averages the rates of 60 frames into a label, then starts over.
 */
namespace Spinneret.Game.UI.Widgets;

public sealed class FPSDisplay(Label fpsText) : Component
{
    private const int FramesPerReading = 60;

    private int _frameCount;
    private int _totalFPS;

    protected override void OnFrame()
    {
        // Skipped frames aren't counted, and the division below never meets a zero.
        if (GameTime.RealDelta <= 0)
            return;

        _totalFPS += Scalar.Round(1 / GameTime.RealDelta);
        if (++_frameCount < FramesPerReading)
            return;

        fpsText.Text = $"FPS : {_totalFPS / _frameCount}";
        (_frameCount, _totalFPS) = (0, 0);
    }
}
