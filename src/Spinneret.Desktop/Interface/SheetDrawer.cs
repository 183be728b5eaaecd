using Raylib_cs;

namespace Spinneret.Desktop.Interface;

/// <summary>Hands a sheet to the GPU and draws stretches of it, each in one call.</summary>
internal sealed unsafe class SheetDrawer : IDisposable
{
    // The floats of each of a vertex's fields, in the order of the shader's locations.
    private static readonly int[] s_attributes = [3, 2, 4, 3, 4];

    private readonly Shader _shader;
    private readonly int _viewProjection;
    private readonly uint _array = Rlgl.LoadVertexArray();
    private uint _buffer;
    private int _capacity;

    public SheetDrawer(string shaderFolder)
    {
        _shader = Raylib.LoadShaderFromMemory(
            File.ReadAllText(Path.Combine(shaderFolder, "interface.vert.glsl")),
            File.ReadAllText(Path.Combine(shaderFolder, "interface.frag.glsl")));
        _viewProjection = Raylib.GetShaderLocation(_shader, "viewProjection");
    }

    public void Upload(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;

        if (vertices.Length > _capacity)
            Grow(vertices.Length * 2);

        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * sizeof(Vertex), 0);
    }

    /// <summary>Leaves plain alpha blending, face culling and depth writing on, and the depth test as asked for.</summary>
    public void Draw(int first, int count, uint texture, Matrix4x4 viewProjection, bool testsDepth)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        if (testsDepth)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(first, count);

        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.UnloadVertexArray(_array);
        Raylib.UnloadShader(_shader);
    }

    private void Grow(int capacity)
    {
        Rlgl.UnloadVertexBuffer(_buffer);
        Rlgl.EnableVertexArray(_array);
        (_buffer, _capacity) = (Rlgl.LoadVertexBuffer(null, capacity * sizeof(Vertex), true), capacity);
        var offset = 0;
        for (var location = 0u; location < s_attributes.Length; location++)
        {
            Rlgl.SetVertexAttribute(location, s_attributes[location], Rlgl.FLOAT, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(location);
            offset += s_attributes[location] * sizeof(float);
        }

        Rlgl.DisableVertexArray();
    }
}
