using System.Buffers;
using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

/// <summary>
/// Triangles of a mesh that lie together. A chunk of scenery is many patches, so that the part of it that is out of view
/// costs nothing; anything smaller is one.
/// </summary>
internal sealed class Patch
{
    private const float Side = 3.5f;
    private const float NarrowestSplit = 12;

    // Meshes are uploaded and shadowed on the drawing thread alone, so one table serves every patch and is not grown anew.
    private static readonly Dictionary<Vector3, int> s_places = [];

    private readonly Vector3[] _positions;
    private readonly int[] _indices;
    private Vector3[]? _corners;
    private int[]? _faces;

    private Patch(Vector3[] positions, int[] indices, int firstIndex, int indexCount)
    {
        (_positions, _indices, FirstIndex, IndexCount) = (positions, indices, firstIndex, indexCount);
        var ours = indices.AsSpan(firstIndex, indexCount);
        var bounds = ours.IsEmpty ? default : new Bounds(positions[ours[0]], positions[ours[0]]);
        foreach (var index in ours)
            bounds = bounds.With(new(positions[index], positions[index]));

        Bounds = bounds;
    }

    /// <summary>Where they begin among the indices of all the mesh's patches.</summary>
    public int FirstIndex { get; }

    public int IndexCount { get; }

    /// <summary>The bare shape, for its shadow: each position once, whatever its normals and colours.</summary>
    public ReadOnlySpan<Vector3> Corners => _corners ?? Shape().Corners;

    /// <summary>Into <see cref="Corners"/>, three to a triangle.</summary>
    public ReadOnlySpan<int> Faces => _faces ?? Shape().Faces;

    public Bounds Bounds { get; }

    /// <returns>The patches, and the mesh's indices in their order, as they are to be uploaded.</returns>
    public static (Patch[] Patches, int[] Indices) Split(Mesh mesh)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        if (MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) < NarrowestSplit)
            return ([new(positions, indices, 0, indices.Length)], indices);

        // By cell, and within a cell in the mesh's own order. Only the order is kept, so the sorting space is borrowed.
        var triangles = indices.Length / 3;
        var borrowed = ArrayPool<(int Row, int Column, int Triangle)>.Shared.Rent(triangles);
        var cells = borrowed.AsSpan(0, triangles);
        for (var triangle = 0; triangle < cells.Length; triangle++)
        {
            var corners = indices.AsSpan(triangle * 3, 3);
            var middle = (positions[corners[0]] + positions[corners[1]] + positions[corners[2]]) / 3;
            cells[triangle] = ((int)MathF.Floor(middle.Z / Side), (int)MathF.Floor(middle.X / Side), triangle);
        }

        cells.Sort();
        var (ordered, patches, first) = (new int[triangles * 3], new List<Patch>(), 0);
        for (var i = 0; i < cells.Length; i++)
        {
            indices.AsSpan(cells[i].Triangle * 3, 3).CopyTo(ordered.AsSpan(i * 3));
            if (i + 1 < cells.Length && (cells[i + 1].Row, cells[i + 1].Column) == (cells[i].Row, cells[i].Column))
                continue;

            patches.Add(new(positions, ordered, first * 3, (i + 1 - first) * 3));
            first = i + 1;
        }

        ArrayPool<(int, int, int)>.Shared.Return(borrowed);
        return ([.. patches], ordered);
    }

    // Only what casts a shadow needs this, and then every frame, so it is worked out once, when it is first wanted.
    private (Vector3[] Corners, int[] Faces) Shape()
    {
        var faces = new int[IndexCount];
        s_places.Clear();
        for (var i = 0; i < faces.Length; i++)
        {
            var corner = _positions[_indices[FirstIndex + i]];
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(s_places, corner, out var known);
            faces[i] = place = known ? place : s_places.Count - 1;
        }

        var corners = new Vector3[s_places.Count];
        foreach (var (corner, place) in s_places)
            corners[place] = corner;

        (_corners, _faces) = (corners, faces);
        return (corners, faces);
    }
}
