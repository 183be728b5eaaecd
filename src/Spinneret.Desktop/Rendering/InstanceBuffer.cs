using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>The instances of one pass, uploaded together; each draw call reads its own stretch.</summary>
internal sealed unsafe class InstanceBuffer
{
    private const int FirstLocation = 4;

    private readonly uint _buffer = Rlgl.LoadVertexBuffer(null, 0, true);

    /// <summary>Sets up the vertex array that is bound.</summary>
    public static void EnableAttributes()
    {
        for (var i = 0u; i < Instance.Attributes.Length; i++)
        {
            Rlgl.EnableVertexAttribute(FirstLocation + i);
            Rlgl.SetVertexAttributeDivisor(FirstLocation + i, 1);
        }
    }

    public void Upload(ReadOnlySpan<Instance> instances)
    {
        Rlgl.EnableVertexBuffer(_buffer);
        fixed (Instance* first = instances)
            Gl.BufferData(Gl.ArrayBuffer, instances.Length * sizeof(Instance), first, Gl.StreamDraw);
    }

    public void Draw(MeshBuffers mesh, int first, int count)
    {
        mesh.Bind();
        Rlgl.EnableVertexBuffer(_buffer);
        nint offset = first * sizeof(Instance);
        for (var i = 0; i < Instance.Attributes.Length; i++)
        {
            Gl.VertexAttribPointer(FirstLocation + i, Instance.Attributes[i], Gl.Float, 0, sizeof(Instance), offset);
            offset += Instance.Attributes[i] * sizeof(float);
        }

        Gl.DrawElementsInstanced(Gl.Triangles, mesh.TriangleCount * 3, Gl.UnsignedInt, 0, count);
    }
}
