using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Interface;

/// <param name="Clip">Left, bottom, right and top, in the world's x and y.</param>
/// <param name="Patch">The part of the atlas that may be read.</param>
internal readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Tint, Vector3 Added, Vector4 Clip, Rect Patch);

/// <summary>
/// The triangles of one frame's interface, in drawing order. Shapes take the placement and colours set before them.
/// </summary>
internal sealed class Sheet
{
    /// <summary>About what the busiest page takes, so that the sheet is not grown in the middle of play.</summary>
    private const int UsualMostVertices = 8192;

    private readonly List<Vertex> _vertices = new(UsualMostVertices);

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public Matrix4x4 Placement { get; set; }

    public Rect Clip { get; set; }

    public Color Tint { get; set; }

    public Vector3 Added { get; set; }

    public void Clear() => _vertices.Clear();

    /// <summary>One of a triangle's three corners, at the same fractions of an area and of its picture.</summary>
    public void Corner(Rect area, Rect uv, Vector2 fractions) => _vertices.Add(new(
        Vector3.Transform(new Vector3(area.At(fractions), 0), Placement),
        uv.At(fractions),
        Tint,
        Added,
        new(Clip.Min, Clip.Max.X, Clip.Max.Y),
        Rect.Between(uv.Min, uv.Max)));

    public void Quad(Rect area, Rect uv)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var first = _vertices.Count;
        Corner(area, uv, Anchor.BottomLeft);
        Corner(area, uv, Anchor.BottomRight);
        Corner(area, uv, Anchor.TopRight);
        _vertices.Add(_vertices[first]);
        _vertices.Add(_vertices[first + 2]);
        Corner(area, uv, Anchor.TopLeft);
    }
}
