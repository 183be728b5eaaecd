namespace Spinneret.Game.World.Camps;

/// <summary>A camp that a marker at the screen's edge points to while it stands out of sight.</summary>
public class NotifiedCamp : Camp
{
    public required IconNotify Icon { get; init; }

    protected override void OnFrame() => Icon.Track(Position, alive: !IsDead && !IsAnyBuildingInView());

    // Its huts stand around its middle, and a person sees the camp as soon as the foot or the roof of one is in view.
    private bool IsAnyBuildingInView()
    {
        var ui = Game.UIManager;
        foreach (var structure in Structures)
        {
            var foot = structure.Position;
            if (structure.Node.Active && (IsInView(ui, foot) || IsInView(ui, foot + Vectors.Up * structure.HealthHandler.BarHeight)))
                return true;
        }

        return false;
    }

    private static bool IsInView(UIManager ui, Vector3 world) => ui.IsInView(ui.WorldToCanvasPosition(world));
}
