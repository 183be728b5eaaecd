namespace Spinneret.Platform.Graphics;

/// <summary>A square sprite that the renderer photographs from a model, framed to fit, on a clear ground.</summary>
/// <param name="Model">Builds a tree of visuals facing +z. It never enters a scene.</param>
public sealed record Portrait(string Name, Func<Node> Model) : Sprite(Name)
{
    /// <summary>Drained of colour, for what is still locked.</summary>
    public bool Grey { get; init; }

    /// <summary>Degrees that the camera looks down, and around from straight ahead.</summary>
    public Vector2 ViewAngles { get; init; } = new(28, 25);

    public bool Equals(Portrait? other) => other is not null && Name == other.Name && Grey == other.Grey;

    public override int GetHashCode() => HashCode.Combine(Name, Grey);
}
