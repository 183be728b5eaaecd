namespace Spinneret.Content.Models.Building;

public static class Pieces
{
    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static Node AddPiece(this Node parent, string name, Mesh? mesh, Material material, Vector3 position = default,
        bool castsShadow = true)
    {
        var piece = parent.AddChild(name, position);
        piece.Add(new Visual(mesh, material) { CastsShadow = castsShadow });
        return piece;
    }
}
