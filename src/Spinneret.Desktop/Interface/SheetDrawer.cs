using Raylib_cs;
using Spinneret.Desktop.Rendering;

namespace Spinneret.Desktop.Interface;

/// <summary>Hands a sheet to the GPU and draws stretches of it, each in one call.</summary>
internal sealed unsafe class SheetDrawer(string shaderFolder)
{
    // The floats of each of a vertex's fields, in the order of the shader's locations.
    private static readonly int[] s_attributes = [3, 2, 4, 3, 4, 4];

    private readonly ShaderProgram _shader = new(shaderFolder, "interface");
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        if (vertices.Length > _capacity)
            Grow(vertices.Length * 2);

        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>Leaves everything as Rlgl expects it.</summary>
    public void Draw(int first, int count, uint texture, Matrix4x4 viewProjection, bool testsDepth)
    {
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        Gl.Disable(Gl.CullFace);
        Gl.Switch(Gl.DepthTest, testsDepth);
        Rlgl.DisableDepthMask();

        // Pulled towards the eye, so that a ring wins against the very ground it lies on.
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(-1, -8);

        _shader.Use();
        _shader.Set("viewProjection", viewProjection);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(first, count);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthTest);
        Gl.Enable(Gl.CullFace);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.EnableVertexArray(_array);
        (_buffer, _capacity) = (Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true), capacity);
        var offset = 0;
        for (var location = 0u; location < s_attributes.Length; location++)
        {
            Rlgl.SetVertexAttribute(location, s_attributes[location], Gl.Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += s_attributes[location] * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }
}
