namespace Spinneret.Desktop.Rendering;

/// <summary>What must be alike for instances to share a draw call.</summary>
internal readonly record struct DrawState(MeshBuffers Mesh, Blend Blend, uint Texture, bool TwoSided, bool Mirrored)
{
    /// <summary>Set when only some <see cref="Stretches"/> of the mesh are drawn; such an instance is drawn alone.</summary>
    public (int First, int Count, int Triangles)? Part { get; init; }

    public int Triangles => Part?.Triangles ?? Mesh.TriangleCount;

    /// <summary>Equal for equal states, and as good as always different for others.</summary>
    public uint Key =>
        (uint)Mesh.Id << 14 | (Texture & 0x3FF) << 4 | (uint)Blend << 2 | (TwoSided ? 2u : 0) | (Mirrored ? 1u : 0);
}
