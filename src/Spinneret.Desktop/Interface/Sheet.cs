using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Interface;

/// <param name="Clip">Left, bottom, right and top, in the world's x and y.</param>
internal readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color Tint, Vector3 Added, Vector4 Clip);

/// <summary>
/// The triangles of one frame's interface, in drawing order. Shapes take the placement and colours set before them.
/// </summary>
internal sealed class Sheet
{
    private readonly List<Vertex> _vertices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public Matrix4x4 Placement { get; set; }

    public Rect Clip { get; set; }

    public Color Tint { get; set; }

    public Vector3 Added { get; set; }

    public void Clear() => _vertices.Clear();

    public void Corner(Vector2 point, Vector2 uv) => _vertices.Add(
        new(Vector3.Transform(new Vector3(point, 0), Placement), uv, Tint, Added, new(Clip.Min, Clip.Max.X, Clip.Max.Y)));

    public void Quad(Rect area, Rect uv)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;

        var first = _vertices.Count;
        Corner(area.Min, uv.Min);
        Corner(area.At(Anchor.BottomRight), uv.At(Anchor.BottomRight));
        Corner(area.Max, uv.Max);
        _vertices.Add(_vertices[first]);
        _vertices.Add(_vertices[first + 2]);
        Corner(area.At(Anchor.TopLeft), uv.At(Anchor.TopLeft));
    }
}
