namespace Spinneret.Game.Players.Skins;

/// <summary>The player's look at one level of one mutation branch.</summary>
/// <param name="PlayerLevel">The level of the branch, not of the player.</param>
public sealed record Skin(int MutationBranchId, int PlayerLevel, Mesh MainMesh, Material Material, IReadOnlyList<MeshData> Meshes)
{
    /// <summary>For the pieces that do not share the body's material.</summary>
    public IReadOnlyDictionary<MeshType, Material> CustomMaterials { get; init; } = new Dictionary<MeshType, Material>();
}

public sealed record MeshData(MeshType MeshType, Mesh Mesh)
{
    public MeshTransform Transform { get; init; } = new();
}

/// <summary>Where a piece sits in its slot.</summary>
/// <param name="Rotation">Angles in degrees.</param>
public sealed record MeshTransform(Vector3 Position = default, Vector3 Rotation = default)
{
    public Vector3 Scale { get; init; } = Vector3.One;
}
