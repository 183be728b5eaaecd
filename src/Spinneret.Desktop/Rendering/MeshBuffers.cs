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

    // As MeshNormals packs them: ten signed bits an axis.
    private const int PackedNormal = 0x8D9F;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint[] _buffers;

    public MeshBuffers(Mesh mesh, int id)
    {
        (Id, TriangleCount) = (id, mesh.TriangleCount);
        IndexType = mesh.Indices.BytesEach == sizeof(int) ? Gl.UnsignedInt : Gl.UnsignedShort;

        // Scenery first comes into view mid-play; its indices are put in order only to be uploaded.
        var ordered = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        Patches = Patch.Split(mesh, ordered);
        Rlgl.EnableVertexArray(_array);
        _buffers =
        [
            Upload(0, mesh.Positions), Upload(NormalLocation, mesh.Normals, PackedNormal),
            Upload(ColorLocation, mesh.Colors, Gl.UnsignedByte), Upload(3, mesh.Uvs),
            UploadIndices(ordered.AsSpan(0, mesh.Indices.Length), mesh.Indices.BytesEach),
        ];
        ArrayPool<int>.Shared.Return(ordered);
        InstanceBuffer.EnableAttributes();
        Rlgl.DisableVertexArray();
    }

    public int Id { get; }

    public int TriangleCount { get; }

    /// <summary>How the driver is to read the indices: sixteen bits each where the mesh keeps them so.</summary>
    public int IndexType { get; }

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

    private static uint UploadIndices(Span<int> ordered, int bytesEach)
    {
        if (bytesEach == sizeof(int))
        {
            fixed (int* indices = ordered)
                return Rlgl.LoadVertexBufferElement(indices, ordered.Length * sizeof(int), false);
        }

        var narrow = ArrayPool<ushort>.Shared.Rent(ordered.Length);
        for (var i = 0; i < ordered.Length; i++)
            narrow[i] = (ushort)ordered[i];

        try
        {
            fixed (ushort* indices = narrow)
                return Rlgl.LoadVertexBufferElement(indices, ordered.Length * sizeof(ushort), false);
        }
        finally
        {
            ArrayPool<ushort>.Shared.Return(narrow);
        }
    }

    // Packed where they fit, which is nearly always; whole otherwise.
    private static uint Upload<T>(int location, CornerValues<T> values, int packedType) where T : unmanaged =>
        values.Packed.IsEmpty && values.Length > 0
            ? Upload(location, values.Whole, sizeof(T) / sizeof(float), Gl.Float, normalized: false)
            : Upload(location, values.Packed, 4, packedType, normalized: true);
}
