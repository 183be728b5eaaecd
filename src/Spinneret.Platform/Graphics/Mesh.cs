namespace Spinneret.Platform.Graphics;

/// <summary>
/// Triangles that never change, shared by everything that shows them. A triangle a, b, c faces along
/// cross(b - a, c - a), which is clockwise seen from its front.
/// </summary>
public sealed class Mesh(Vector3[] positions, MeshNormals normals, MeshColors colors, Vector2[] uvs, MeshIndices indices)
{
    public Vector3[] Positions => positions;

    public MeshNormals Normals => normals;

    public MeshColors Colors => colors;

    /// <summary>From (0, 0) at a texture's bottom left.</summary>
    public Vector2[] Uvs => uvs;

    public MeshIndices Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Bounds.Around(positions);
}
