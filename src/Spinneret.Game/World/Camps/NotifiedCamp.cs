namespace Spinneret.Game.World.Camps;

/// <summary>A camp that a marker at the screen's edge points to while it stands out of sight.</summary>
public class NotifiedCamp : Camp
{
    public required IconNotify Icon { get; init; }

    protected override void OnFrame() => Icon.Track(Position, alive: !IsDead);
}
