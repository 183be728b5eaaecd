using System.Runtime.InteropServices;

namespace Spinneret.Content.Models.Building;

/// <summary>
/// Gathers shapes into one mesh. Paint and shading hold until they are changed, and shapes are placed in the current
/// frame. The shapes are in <see cref="RoundShapes"/> and <see cref="FlatShapes"/>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<int> _indices = [];
    private Frame _frame = new(Matrix4x4.Identity);
    private (Color Start, Color End) _paint = (Color.White, Color.White);
    private bool _flat;

    public int TriangleCount => _indices.Count / 3;

    public MeshBuilder Paint(int rgb) => Paint(Color.Hex(rgb));

    public MeshBuilder Paint(Color color) => Paint(color, color);

    public MeshBuilder Paint(int start, int end) => Paint(Color.Hex(start), Color.Hex(end));

    /// <summary>A gradient over each shape: bottom to top, a limb's start to its end, a disc's middle to its rim.</summary>
    public MeshBuilder Paint(Color start, Color end)
    {
        _paint = (start, end);
        return this;
    }

    /// <summary>Shows the facets of round shapes from here on, at three vertices a triangle.</summary>
    public MeshBuilder Flat(bool flat = true)
    {
        _flat = flat;
        return this;
    }

    public MeshBuilder Smooth() => Flat(false);

    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) => At(position, default, draw);

    public MeshBuilder At(Vector3 position, Vector3 angles, Action<MeshBuilder> draw) => At(position, angles, Vector3.One, draw);

    public MeshBuilder At(Vector3 position, Vector3 angles, Vector3 scale, Action<MeshBuilder> draw) =>
        Within(Placement(position, Rotations.FromAngles(angles), scale), draw);

    /// <summary>Draws twice: as given, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        var (paint, flat) = (_paint, _flat);
        draw(this);
        (_paint, _flat) = (paint, flat);
        return Within(Matrix4x4.CreateScale(-1, 1, 1), draw);
    }

    /// <summary>Draws a number of times, evenly turned about y.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder, int> draw)
    {
        foreach (var index in Enumerable.Range(0, count))
            Within(Matrix4x4.CreateRotationY(MathF.Tau * index / count), turned => draw(turned, index));

        return this;
    }

    /// <summary>Draws in a frame nested in the current one.</summary>
    public MeshBuilder Within(Matrix4x4 placement, Action<MeshBuilder> draw)
    {
        var outer = _frame;
        _frame = new(placement * outer.Matrix);
        draw(this);
        _frame = outer;
        return this;
    }

    /// <summary>Copies a finished mesh in, in its own colours times the tint.</summary>
    public MeshBuilder Append(Mesh mesh, Vector3 position = default, Vector3 angles = default, Vector3? scale = null,
        Color? tint = null)
    {
        var frame = new Frame(Placement(position, Rotations.FromAngles(angles), scale ?? Vector3.One) * _frame.Matrix);
        var (first, color, indices) = (_positions.Count, tint ?? Color.White, mesh.Indices);
        for (var i = 0; i < mesh.Positions.Length; i++)
            Store(frame, mesh.Positions[i], mesh.Normals[i], mesh.Colors[i] * color, mesh.Uvs[i]);

        for (var i = 0; i < indices.Length; i += 3)
            Join(frame, first + indices[i], first + indices[i + 1], first + indices[i + 2]);

        return this;
    }

    public Mesh Build() =>
        new([.. _positions], new(CollectionsMarshal.AsSpan(_normals)), new(CollectionsMarshal.AsSpan(_colors)), [.. _uvs],
            [.. _indices]);

    internal static Matrix4x4 Placement(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);

    /// <summary>Takes one shape: its corners, and three indices into them for each triangle.</summary>
    internal MeshBuilder Add(ReadOnlySpan<Corner> corners, ReadOnlySpan<int> triangles)
    {
        var first = _positions.Count;
        if (_flat)
        {
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var (a, b, c) = (corners[triangles[i]], corners[triangles[i + 1]], corners[triangles[i + 2]]);
                var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
                Store([a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal }]);
                Join(_frame, first + i, first + i + 1, first + i + 2);
            }

            return this;
        }

        Store(corners);
        for (var i = 0; i < triangles.Length; i += 3)
            Join(_frame, first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);

        return this;
    }

    private void Store(ReadOnlySpan<Corner> corners)
    {
        foreach (var corner in corners)
            Store(_frame, corner.Position, corner.Normal, Color.Lerp(_paint.Start, _paint.End, corner.Along), corner.Uv);
    }

    private void Store(in Frame frame, Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        normal = Vector3.TransformNormal(normal, frame.ForNormals);
        _positions.Add(Vector3.Transform(position, frame.Matrix));
        _normals.Add(normal.Length() is > 0 and var length ? normal / length : Vectors.Up);
        _colors.Add(color);
        _uvs.Add(uv);
    }

    private void Join(in Frame frame, int a, int b, int c) => _indices.AddRange(frame.IsMirrored ? [a, c, b] : [a, b, c]);

    /// <param name="Along">Where the corner lies in the paint's gradient, from 0 to 1.</param>
    internal readonly record struct Corner(Vector3 Position, Vector3 Normal, float Along, Vector2 Uv);

    private readonly record struct Frame(Matrix4x4 Matrix)
    {
        public Matrix4x4 ForNormals { get; } = Matrix4x4.Invert(Matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix;

        public bool IsMirrored { get; } = Matrix.GetDeterminant() < 0;
    }
}
