namespace Spinneret.Game.UI.Widgets;

/// <summary>Turns its box slowly for as long as it is shown, also over a paused game.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = -14;

    private float _angle;

    protected override void OnFrame()
    {
        _angle = (_angle + DegreesPerSecond * GameTime.RealDelta) % 360;
        Node.LocalAngles = new(0, 0, _angle);
    }
}
