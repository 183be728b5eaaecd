namespace Spinneret.Game.UI.Widgets;

/// <summary>
/// For a sign on the ground, which would pass for a piece of the interface if it peeked out from under the bars at the
/// screen's top or bottom: it fades as its near or far edge slides under one.
/// </summary>
/// <param name="reach">World units from the sign's middle to its edges.</param>
/// <param name="top">Canvas points that the bars take at the screen's top; <paramref name="bottom"/> at its bottom.</param>
public sealed class FadesUnderBars(CanvasGroup group, float reach, float top, float bottom) : Component
{
    private const float FadeDistance = 60;

    protected override void OnAfterFrame()
    {
        var ui = UIManager.Instance;
        var away = (ui.MainCamera.Node.Forward with { Y = 0 }).Normalized() * reach;
        var (far, near) = (ui.WorldToCanvasPosition(Position + away).Y, ui.WorldToCanvasPosition(Position - away).Y);
        var half = ui.Canvas.Height / 2;
        var clear = MathF.Min(half - top - far, near + half - bottom);
        group.Alpha = clear / FadeDistance;
    }
}
