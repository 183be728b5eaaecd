using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>Draws a shot's <see cref="SmallPieces"/> as one white, unmoved instance.</summary>
internal sealed unsafe class SmallPieceDrawer
{
    // The floats of each of a corner's fields, in the order of the shader's locations.
    private static readonly int[] s_attributes = [3, 3, 4];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _corners;

    public SmallPieceDrawer()
    {
        Rlgl.EnableVertexArray(_array);
        _corners = Rlgl.LoadVertexBuffer(null, 0, true);
        Rlgl.LoadVertexBufferElement(null, 0, true);
        for (var (location, offset) = (0, 0); location < s_attributes.Length; offset += s_attributes[location++] * sizeof(float))
        {
            Gl.VertexAttribPointer(location, s_attributes[location], Gl.Float, 0, sizeof(SmallPieces.Corner), offset);
            Rlgl.EnableVertexAttribute((uint)location);
        }

        var look = new InstanceBuffer();
        look.Upload([new(Matrix4x4.Identity, new(), Color.White)]);
        InstanceBuffer.EnableAttributes();
        look.PointAt(0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>With the shader that is in use.</summary>
    public void Draw(SmallPieces pieces)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_corners);
        Gl.Stream(Gl.ArrayBuffer, pieces.Corners);
        Gl.Stream(Gl.ElementBuffer, pieces.Faces);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.Clockwise);
        Gl.DrawElementsInstanced(Gl.Triangles, pieces.Faces.Length, Gl.UnsignedInt, 0, 1);
    }
}
