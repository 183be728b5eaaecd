namespace Spinneret.Platform.Scenes;

/// <summary>Turning a node and searching its tree.</summary>
public static class NodeExtensions
{
    /// <summary>Turns +z along a world direction; a zero direction leaves the rotation alone.</summary>
    public static void LookAlong(this Node node, Vector3 direction)
    {
        if (direction.Normalized() != default)
            node.Rotation = Rotations.LookAlong(direction);
    }

    public static void LookAt(this Node node, Vector3 point) => node.LookAlong(point - node.Position);

    /// <summary>Faces a point, whatever its height.</summary>
    public static void Face(this Node node, Vector3 point) => node.LookAlong((point - node.Position) with { Y = 0 });

    public static void Turn(this Node node, Vector3 worldAxis, float degrees) =>
        node.Rotation = Rotations.About(worldAxis, degrees) * node.Rotation;

    public static void TurnAround(this Node node, Vector3 point, Vector3 worldAxis, float degrees)
    {
        node.Position = point + (node.Position - point).Rotated(Rotations.About(worldAxis, degrees));
        node.Turn(worldAxis, degrees);
    }

    /// <summary>The first T on this node or above it, or null.</summary>
    public static T? GetAbove<T>(this Node node) where T : class => node.Get<T>() ?? node.Parent?.GetAbove<T>();

    /// <summary>Every T on this node and below it, inactive ones too. Allocates: for setting up, not for every frame.</summary>
    public static IEnumerable<T> GetAllBelow<T>(this Node node) where T : class =>
        node.Tree().SelectMany(each => each.Components.OfType<T>());

    /// <summary>This node and all below it, parents first.</summary>
    public static IEnumerable<Node> Tree(this Node node) => node.Children.SelectMany(Tree).Prepend(node);
}
