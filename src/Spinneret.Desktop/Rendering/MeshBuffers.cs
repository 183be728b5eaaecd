using System.Buffers;
using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>
/// A mesh as the graphics driver holds it. The driver keeps a copy of every mesh in view, so normals and colours go to it
/// packed, in a quarter of the room, wherever they fit.
/// </summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private const int NormalLocation = 1;
    private const int ColorLocation = 2;

    // Ten bits a signed axis, with the fourth, unused, component in the top two.
    private const int PackedNormal = 0x8D9F;
    private const float NormalSteps = 511;
    private const float ColorSteps = 255;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint[] _buffers;

    public MeshBuffers(Mesh mesh, int id)
    {
        (Id, TriangleCount) = (id, mesh.TriangleCount);
        // Scenery first comes into view mid-play; its indices are put in order only to be uploaded.
        var ordered = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        Patches = Patch.Split(mesh, ordered);
        Rlgl.EnableVertexArray(_array);
        fixed (int* indices = ordered)
        {
            _buffers =
            [
                Upload(0, mesh.Positions), UploadNormals(mesh.Normals), UploadColors(mesh.Colors), Upload(3, mesh.Uvs),
                Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(int), false),
            ];
        }

        ArrayPool<int>.Shared.Return(ordered);

        InstanceBuffer.EnableAttributes();
        Rlgl.DisableVertexArray();
    }

    public int Id { get; }

    public int TriangleCount { get; }

    public Patch[] Patches { get; }

    public long LastUsed { get; set; }

    public void Bind() => Rlgl.EnableVertexArray(_array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        foreach (var buffer in _buffers)
            Rlgl.UnloadVertexBuffer(buffer);
    }

    private static uint Upload<T>(int location, T[] values) where T : unmanaged =>
        Upload(location, values.AsSpan(), sizeof(T) / sizeof(float), Gl.Float, normalized: false);

    private static uint Upload<T>(int location, ReadOnlySpan<T> values, int size, int type, bool normalized) where T : unmanaged
    {
        fixed (T* first = values)
        {
            var buffer = Rlgl.LoadVertexBuffer(first, values.Length * sizeof(T), false);
            Gl.VertexAttribPointer(location, size, type, normalized ? (byte)1 : (byte)0, 0, 0);
            if (values.Length > 0)
                Rlgl.EnableVertexAttribute((uint)location);

            return buffer;
        }
    }

    // Normals of more than unit length keep their floats: packed, they would be cut short.
    private static uint UploadNormals(Vector3[] normals)
    {
        if (!Array.TrueForAll(normals, normal => normal.LengthSquared() <= 1))
            return Upload(NormalLocation, normals);

        return UploadPacked(NormalLocation, normals, PackedNormal, static normal =>
        {
            var (x, y, z) = (Ten(normal.X), Ten(normal.Y), Ten(normal.Z));
            return x | y << 10 | z << 20;
        });
    }

    // Colours beyond the range of a byte, which a few glows have, keep their floats.
    private static uint UploadColors(Color[] colors)
    {
        if (!Array.TrueForAll(colors, color => Math.Min(Math.Min(color.R, color.G), Math.Min(color.B, color.A)) >= 0
                && Math.Max(Math.Max(color.R, color.G), Math.Max(color.B, color.A)) <= 1))
        {
            return Upload(ColorLocation, colors);
        }

        return UploadPacked(ColorLocation, colors, Gl.UnsignedByte, static color =>
            Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24);
    }

    private static uint UploadPacked<T>(int location, T[] values, int type, Func<T, uint> pack)
    {
        var packed = ArrayPool<uint>.Shared.Rent(values.Length);
        for (var i = 0; i < values.Length; i++)
            packed[i] = pack(values[i]);

        var buffer = Upload(location, packed.AsSpan(0, values.Length), 4, type, normalized: true);
        ArrayPool<uint>.Shared.Return(packed);
        return buffer;
    }

    private static uint Ten(float axis) => (uint)(int)MathF.Round(axis * NormalSteps) & 0x3FF;

    private static uint Byte(float channel) => (uint)MathF.Round(channel * ColorSteps);
}
