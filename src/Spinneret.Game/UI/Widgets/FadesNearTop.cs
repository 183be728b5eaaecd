namespace Spinneret.Game.UI.Widgets;

/// <summary>For a label that follows the world, and would pass for one more counter as it slid in among them.</summary>
/// <param name="depth">Canvas points from the screen's top at which it is gone.</param>
public sealed class FadesNearTop(CanvasGroup group, float depth) : Component
{
    private const float FadeDistance = 50;

    protected override void OnAfterFrame() =>
        group.Alpha = (UIManager.Instance.Canvas.WorldPoint(Anchor.Top).Y - depth - group.Box.Position.Y) / FadeDistance;
}
