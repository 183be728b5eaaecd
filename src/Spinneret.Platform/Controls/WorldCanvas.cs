namespace Spinneret.Platform.Controls;

public enum Facing
{
    /// <summary>Turned to the camera every frame.</summary>
    Camera,

    /// <summary>Lying flat, with its top towards its parent's +z.</summary>
    Ground,
}

/// <summary>
/// Labels and images that stand in the 3D world, under an ordinary node; they take no pointer. Its scale turns points
/// into world units, so scale the node above it.
/// </summary>
public sealed class WorldCanvas : Box
{
    public const float PointsPerUnit = 100;

    public WorldCanvas(Facing facing, float width = 400, float height = 400) : base("World canvas")
    {
        (Facing, Size, LocalScale) = (facing, new(width, height), new(1 / PointsPerUnit));
        if (facing == Facing.Ground)
            LocalAngles = new(90, 0, 0);

        var all = Stage.Current.Controls.WorldCanvases;
        Add(new Presence(() => all.Add(this), () => all.Remove(this)));
    }

    public Facing Facing { get; }

    /// <summary>Drawn even where something stands in front of it.</summary>
    public bool OnTop { get; init; }
}
