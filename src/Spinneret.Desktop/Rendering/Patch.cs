using System.Buffers;
using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

/// <summary>
/// Triangles of a mesh that lie together and face much the same way. A chunk of scenery is many patches, so that the part
/// of it that is out of view, or turned away from the eye, costs nothing; anything smaller is one.
/// </summary>
internal sealed class Patch
{
    private const float Side = 3.5f;
    private const float NarrowestSplit = 12;

    // Meshes are uploaded and shadowed on the drawing thread alone, so one table serves every patch and is not grown anew.
    private static readonly Dictionary<Vector3, int> s_places = [];

    private readonly Vector3[] _positions;
    private readonly MeshIndices _indices;

    // The mesh's triangles in the order of the patches, by their number; none where the mesh is one patch. A third of
    // a copy of the indices, which the patches need only for their shadows.
    private readonly int[]? _triangles;
    private Vector3[]? _corners;
    private int[]? _faces;

    private Patch(Vector3[] positions, MeshIndices indices, int[]? triangles, int firstIndex, int indexCount)
    {
        (_positions, _indices, _triangles, FirstIndex, IndexCount) = (positions, indices, triangles, firstIndex, indexCount);
        var bounds = indexCount == 0 ? default : new Bounds(positions[IndexAt(0)], positions[IndexAt(0)]);
        for (var i = 0; i < indexCount; i++)
            bounds = bounds.With(new(positions[IndexAt(i)], positions[IndexAt(i)]));

        Bounds = bounds;

        // A mesh of one patch is drawn whole, whichever way the eye looks.
        (Facing, Spread) = triangles is null ? (Vector3.UnitY, MathF.PI) : Cone();
    }

    /// <summary>Where they begin among the indices of all the mesh's patches.</summary>
    public int FirstIndex { get; }

    public int IndexCount { get; }

    /// <summary>Where they begin in the uploaded indices, counted in bytes, as the driver counts.</summary>
    public nint ByteOffset => FirstIndex * _indices.BytesEach;

    /// <summary>The bare shape, for its shadow: each position once, whatever its normals and colours.</summary>
    public ReadOnlySpan<Vector3> Corners => _corners ?? Shape().Corners;

    /// <summary>Into <see cref="Corners"/>, three to a triangle.</summary>
    public ReadOnlySpan<int> Faces => _faces ?? Shape().Faces;

    public Bounds Bounds { get; }

    /// <summary>The way the patch's triangles face on the whole, by their winding.</summary>
    public Vector3 Facing { get; }

    /// <summary>In radians, the most that any of its triangles turns from <see cref="Facing"/>.</summary>
    public float Spread { get; }

    /// <summary>
    /// Whether every triangle shows its back to an eye there, in the mesh's own space, so that none of them would be drawn.
    /// </summary>
    public bool FacesAwayFrom(Vector3 eye)
    {
        var (towards, reach) = (Bounds.Center - eye, Bounds.Size.Length() / 2);
        var distance = towards.Length();
        if (Spread >= MathF.PI / 2 || distance <= reach)
            return false;

        // Seen from the eye the patch fills a cone; each triangle's facing lies in one about Facing. Where no facing and
        // no direction from the eye are more than a right angle apart, the eye sees only backs.
        var turn = MathF.Acos(Math.Clamp(Vector3.Dot(towards / distance, Facing), -1, 1));
        return Spread + turn + MathF.Asin(reach / distance) < MathF.PI / 2;
    }

    /// <param name="ordered">As long as the mesh's indices; takes them in the order in which they are to be uploaded.</param>
    public static Patch[] Split(Mesh mesh, Span<int> ordered)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        if (MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) < NarrowestSplit)
        {
            for (var i = 0; i < indices.Length; i++)
                ordered[i] = indices[i];

            return [new(positions, indices, null, 0, indices.Length)];
        }

        // By cell, within a cell by the side they face, and then in the mesh's own order. Only the order is kept, so the
        // sorting space is borrowed.
        var triangles = indices.Length / 3;
        var borrowed = ArrayPool<(int Row, int Column, int Side, int Triangle)>.Shared.Rent(triangles);
        var cells = borrowed.AsSpan(0, triangles);
        for (var triangle = 0; triangle < cells.Length; triangle++)
        {
            var at = triangle * 3;
            var (a, b, c) = (positions[indices[at]], positions[indices[at + 1]], positions[indices[at + 2]]);
            var middle = (a + b + c) / 3;
            cells[triangle] = ((int)MathF.Floor(middle.Z / Side), (int)MathF.Floor(middle.X / Side), SideOf(a, b, c), triangle);
        }

        cells.Sort();
        var (order, patches, first) = (new int[triangles], new List<Patch>(), 0);
        for (var i = 0; i < cells.Length; i++)
        {
            order[i] = cells[i].Triangle;
            for (var corner = 0; corner < 3; corner++)
                ordered[i * 3 + corner] = indices[cells[i].Triangle * 3 + corner];

            var (row, column, side, _) = cells[i];
            if (i + 1 < cells.Length && (cells[i + 1].Row, cells[i + 1].Column, cells[i + 1].Side) == (row, column, side))
                continue;

            patches.Add(new(positions, indices, order, first * 3, (i + 1 - first) * 3));
            first = i + 1;
        }

        ArrayPool<(int, int, int, int)>.Shared.Return(borrowed);
        return [.. patches];
    }

    /// <summary>
    /// Which of the six ways along the axes the triangle faces most nearly, and to which side of it on the other two: the
    /// narrower the ways, the sooner a patch turns wholly away.
    /// </summary>
    private static int SideOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var size = Vector3.Abs(normal);
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        var (next, last) = (normal[(axis + 1) % 3] < 0 ? 1 : 0, normal[(axis + 2) % 3] < 0 ? 1 : 0);
        return 8 * axis + 4 * (normal[axis] < 0 ? 1 : 0) + 2 * next + last;
    }

    private (Vector3 Facing, float Spread) Cone()
    {
        var sum = Vector3.Zero;
        for (var i = 0; i < IndexCount; i += 3)
            sum += UnitNormal(i);

        if (sum.LengthSquared() < 1e-6f)
            return (Vector3.UnitY, MathF.PI);

        var (facing, spread) = (Vector3.Normalize(sum), 0f);
        for (var i = 0; i < IndexCount; i += 3)
        {
            var normal = UnitNormal(i);
            spread = normal == default ? spread : MathF.Max(spread, MathF.Acos(Math.Clamp(Vector3.Dot(normal, facing), -1, 1)));
        }

        return (facing, spread);
    }

    // None for a triangle without area: it is never drawn, whichever way the eye looks.
    private Vector3 UnitNormal(int first)
    {
        var (a, b, c) = (_positions[IndexAt(first)], _positions[IndexAt(first + 1)], _positions[IndexAt(first + 2)]);
        var normal = Vector3.Cross(b - a, c - a);
        return normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : default;
    }

    // Only what casts a shadow needs this, and then every frame, so it is worked out once, when it is first wanted.
    private (Vector3[] Corners, int[] Faces) Shape()
    {
        var faces = new int[IndexCount];
        s_places.Clear();
        for (var i = 0; i < faces.Length; i++)
        {
            var corner = _positions[IndexAt(i)];
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(s_places, corner, out var known);
            faces[i] = place = known ? place : s_places.Count - 1;
        }

        var corners = new Vector3[s_places.Count];
        foreach (var (corner, place) in s_places)
            corners[place] = corner;

        (_corners, _faces) = (corners, faces);
        return (corners, faces);
    }

    private int IndexAt(int i)
    {
        var at = FirstIndex + i;
        return _triangles is null ? _indices[at] : _indices[_triangles[at / 3] * 3 + at % 3];
    }
}
