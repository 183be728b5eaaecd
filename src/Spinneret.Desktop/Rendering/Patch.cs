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

    private Patch(Mesh mesh, int[] indices, int firstIndex)
    {
        (Indices, FirstIndex, Faces) = (indices, firstIndex, new int[indices.Length]);
        var places = new Dictionary<Vector3, int>();
        for (var i = 0; i < indices.Length; i++)
        {
            ref var place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, mesh.Positions[indices[i]], out var known);
            Faces[i] = place = known ? place : places.Count - 1;
        }

        Corners = new Vector3[places.Count];
        foreach (var (corner, place) in places)
            Corners[place] = corner;

        Bounds = Bounds.Around(Corners);
    }

    /// <summary>Into the mesh's vertices.</summary>
    public int[] Indices { get; }

    /// <summary>Where they begin among those of all the mesh's patches.</summary>
    public int FirstIndex { get; }

    /// <summary>The bare shape, for its shadow: each position once, whatever its normals and colours.</summary>
    public Vector3[] Corners { get; }

    /// <summary>Into <see cref="Corners"/>, three to a triangle.</summary>
    public int[] Faces { get; }

    public Bounds Bounds { get; }

    public static Patch[] Split(Mesh mesh)
    {
        if (MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) < NarrowestSplit)
            return [new(mesh, mesh.Indices, 0)];

        var cells = new SortedDictionary<(int Row, int Column), List<int>>();
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var triangle = mesh.Indices.AsSpan(i, 3);
            var middle = (mesh.Positions[triangle[0]] + mesh.Positions[triangle[1]] + mesh.Positions[triangle[2]]) / 3;
            var cell = ((int)MathF.Floor(middle.Z / Side), (int)MathF.Floor(middle.X / Side));
            if (!cells.TryGetValue(cell, out var indices))
                cells[cell] = indices = [];

            indices.AddRange(triangle);
        }

        var patches = new List<Patch>();
        foreach (var indices in cells.Values)
            patches.Add(new(mesh, [.. indices], patches is [.., var last] ? last.FirstIndex + last.Indices.Length : 0));

        return [.. patches];
    }
}
