namespace Spinneret.Content.Scenes.Landscape;

/// <summary>A straight obstacle that lies to the left of its edge.</summary>
internal readonly record struct Wall(Segment Edge, float Thickness)
{
    // Neighbours overlap, so that nothing slips in at a corner.
    private const float Overlap = 0.3f;

    public Vector3 Center => Edge.At(0.5f) + Edge.Left * Thickness / 2;

    public float Length => Edge.Length + Overlap;
}

internal readonly record struct Round(Vector3 Center, float Radius)
{
    public bool IsWithin(float gap, Round other) => Vector3.Distance(Center, other.Center) < Radius + other.Radius + gap;
}

/// <summary>Stops bodies and agents with the same shapes, so that the player goes where the army can follow.</summary>
internal static class Obstacles
{
    private const float Height = 4;

    /// <summary>The shapes are given in the node's space.</summary>
    public static void AddObstacles(this Node node, IReadOnlyList<Wall> walls, IReadOnlyList<Round> rounds)
    {
        var middle = Vectors.Up * Height / 2;
        foreach (var wall in walls)
        {
            node.AddChild(new Node("Wall") { LocalPosition = wall.Center, LocalAngles = new(0, wall.Edge.Yaw, 0) })
                .Add(Collider.Box(ColliderRole.Solid, new(wall.Thickness, Height, wall.Length), middle));
        }

        foreach (var round in rounds)
            node.AddChild("Round", round.Center).Add(Collider.Cylinder(ColliderRole.Solid, round.Radius, Height, middle));

        node.Add(new Blocker(
        [
            .. walls.Select(wall => Footprint.Box(wall.Thickness, wall.Length, wall.Center, wall.Edge.Yaw)),
            .. rounds.Select(round => Footprint.Circle(round.Radius, round.Center)),
        ]));
    }
}
