namespace Spinneret.Game.UI.Widgets;

/// <summary>For a wide label that follows the world: the spider shows through it while it stands underneath.</summary>
public sealed class FadesOverPlayer(CanvasGroup group) : GameComponent
{
    private const float FaintestAlpha = 0.25f;

    // Canvas points from the spider's back at which the label is solid again; it is faintest from half of that inwards.
    private static readonly Vector2 s_reach = new(340, 190);

    protected override void OnAfterFrame()
    {
        var ui = Game.UIManager;
        var back = ui.WorldToCanvasPosition(Game.Player.Position + Vectors.Up * 2);
        var distance = ((ui.Canvas.ToLocal(group.Box.Position).AsVector2() - back) / s_reach).Length();
        group.Alpha = MathF.Max(FaintestAlpha, 2 * distance - 1);
    }
}
