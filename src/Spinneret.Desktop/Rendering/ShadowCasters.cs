using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

/// <summary>
/// The sunward triangles of everything that casts a shadow, in world space. A shadow needs only positions, so joining them
/// here is cheap, and the whole pass is one draw call of half the triangles.
/// </summary>
internal sealed class ShadowCasters
{
    private readonly List<Vector3> _corners = [];
    private readonly List<int> _faces = [];

    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(_corners);

    public ReadOnlySpan<int> Faces => CollectionsMarshal.AsSpan(_faces);

    public void Clear()
    {
        _corners.Clear();
        _faces.Clear();
    }

    /// <param name="toSun">Turned about for a mirrored instance, whose triangles wind the other way.</param>
    public void Add(Patch patch, in Matrix4x4 world, Vector3 toSun)
    {
        var (first, kept) = (_corners.Count, _faces.Count);
        var corners = patch.Corners;
        var faces = patch.Faces;
        CollectionsMarshal.SetCount(_corners, first + corners.Length);
        var placed = CollectionsMarshal.AsSpan(_corners)[first..];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(corners[i], world);

        CollectionsMarshal.SetCount(_faces, kept + faces.Length);
        var joined = CollectionsMarshal.AsSpan(_faces);
        for (var i = 0; i < faces.Length; i += 3)
        {
            var (a, b, c) = (faces[i], faces[i + 1], faces[i + 2]);
            if (Vector3.Dot(Vector3.Cross(placed[b] - placed[a], placed[c] - placed[a]), toSun) > 0)
                (joined[kept++], joined[kept++], joined[kept++]) = (first + a, first + b, first + c);
        }

        CollectionsMarshal.SetCount(_faces, kept);
    }
}
