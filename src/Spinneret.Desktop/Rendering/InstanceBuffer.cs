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
        Gl.Stream(Gl.ArrayBuffer, instances);
    }

    public void Draw(in Batch batch, Stretches stretches)
    {
        var mesh = batch.State.Mesh;
        mesh.Bind();
        PointAt(batch.First);
        if (batch.State.Part is not { } part)
        {
            Gl.DrawElementsInstanced(Gl.Triangles, mesh.TriangleCount * 3, mesh.IndexType, 0, batch.Count);
            return;
        }

        fixed (int* lengths = stretches.Lengths)
        fixed (nint* offsets = stretches.ByteOffsets)
            Gl.MultiDrawElements(Gl.Triangles, lengths + part.First, mesh.IndexType, offsets + part.First, part.Count);
    }

    /// <summary>Makes the vertex array that is bound read its instances from here on.</summary>
    public void PointAt(int first)
    {
        Rlgl.EnableVertexBuffer(_buffer);
        nint offset = first * sizeof(Instance);
        for (var i = 0; i < Instance.Attributes.Length; i++)
        {
            Gl.VertexAttribPointer(FirstLocation + i, Instance.Attributes[i], Gl.Float, 0, sizeof(Instance), offset);
            offset += Instance.Attributes[i] * sizeof(float);
        }
    }
}
