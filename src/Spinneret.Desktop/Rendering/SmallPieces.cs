using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

/// <summary>
/// Legs, arms, pick-ups and trinkets, joined in world space. There are dozens of kinds in view and little to each, so
/// placing their vertices here costs less than a draw call for every kind.
/// </summary>
internal sealed class SmallPieces
{
    private const int MostTriangles = 160;

    private readonly List<Corner> _corners = [];
    private readonly List<int> _faces = [];

    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(_corners);

    public ReadOnlySpan<int> Faces => CollectionsMarshal.AsSpan(_faces);

    /// <summary>For an opaque piece. Its colour goes into the vertices; anything else about its material would be lost.</summary>
    public static bool Takes(Mesh mesh, Material material) =>
        mesh.TriangleCount <= MostTriangles
        && material is { Lit: true, Texture: null, Power: 0, EmissionColor: { R: 0, G: 0, B: 0 } }
        && MathF.Abs(material.BandPosition) >= Material.BandGone;

    public void Clear()
    {
        _corners.Clear();
        _faces.Clear();
    }

    public void Add(Mesh mesh, in Matrix4x4 world, Color color, bool mirrored)
    {
        // Cofactors keep the normals true under an uneven scale; the shader gives them their length.
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var sign = mirrored ? -1 : 1;
        (x, y, z) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);

        var (positions, normals, colors, indices) = (mesh.Positions, mesh.Normals, mesh.Colors, mesh.Indices);
        var first = _corners.Count;
        var corners = Extend(_corners, positions.Length);
        for (var i = 0; i < corners.Length; i++)
        {
            var normal = x * normals[i].X + y * normals[i].Y + z * normals[i].Z;
            corners[i] = new(Vector3.Transform(positions[i], world), normal, colors[i] * color);
        }

        var faces = Extend(_faces, indices.Length);
        for (var i = 0; i < faces.Length; i++)
            faces[i] = first + indices[mirrored ? ^(i + 1) : i];
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);
}
