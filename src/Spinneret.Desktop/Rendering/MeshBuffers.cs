using System.Buffers;
using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>A mesh as the graphics driver holds it.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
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
                Upload(0, mesh.Positions), Upload(1, mesh.Normals), Upload(2, mesh.Colors), Upload(3, mesh.Uvs),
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

    private static uint Upload<T>(int location, T[] values) where T : unmanaged
    {
        fixed (T* first = values)
        {
            var buffer = Rlgl.LoadVertexBuffer(first, values.Length * sizeof(T), false);
            Gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), Gl.Float, 0, 0, 0);
            if (values.Length > 0)
                Rlgl.EnableVertexAttribute((uint)location);

            return buffer;
        }
    }
}
