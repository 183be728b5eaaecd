/*
 * Fills a slot's Visual with a mesh, a material and a local placement; this does not show the
 * piece, so SetActive must be called as well.
 */
namespace Spinneret.Game.Players.Skins;

/// <summary>One slot for a piece on the player's body.</summary>
public sealed record MeshObject(MeshType MeshType, Visual Visual)
{
    public void UpdateMesh(Mesh mesh, Material material, MeshTransform transform)
    {
        (Visual.Mesh, Visual.Material) = (mesh, material);
        Visual.Node.LocalPosition = transform.Position;
        Visual.Node.LocalAngles = transform.Rotation;
        Visual.Node.LocalScale = transform.Scale;
    }

    public void SetActive(bool active) => Visual.Node.Active = active;
}
