/*
 * Keeps a depth texture that the shadow casters are drawn into and that shaders afterwards compare
 * against. The constructor ties the texture to a framebuffer and sets up a vertex array with empty
 * buffers, which Draw refills on each call. Place writes to the program in use, so its shader must
 * be in use first; BindForReading comes after Draw, before whatever samples the map.
 */
using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>For each spot of ground, the height of the highest thing that shades it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int Slot = 1;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();
    private readonly uint _casters = Rlgl.LoadVertexArray();
    private readonly uint _corners;
    private readonly uint _faces;
    private readonly uint _texture;
    private readonly int _side;

    public ShadowMap(int side)
    {
        uint texture;
        Gl.GenTextures(1, &texture);
        (_texture, _side) = (texture, side);
        Rlgl.EnableTexture(texture);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, side, side, 0, Gl.DepthComponent, Gl.Float, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
        // Sampling now yields the outcome of a depth comparison, not the depth itself.
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Rlgl.DisableTexture();

        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, texture, 0);
        // With depth as the sole attachment, there is no colour buffer to draw to or read from.
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);

        Rlgl.EnableVertexArray(_casters);
        _corners = Rlgl.LoadVertexBuffer(null, 0, true);
        _faces = Rlgl.LoadVertexBufferElement(null, 0, true);
        // Reads from the corner buffer, which loading left bound; the vertex array records this
        // along with the index buffer.
        Gl.VertexAttribPointer(0, 3, Gl.Float, 0, 0, 0);
        Rlgl.EnableVertexAttribute(0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Texels along a side.</summary>
    public int Side => _side;

    /// <summary>Fills the map afresh, with the shader that is in use.</summary>
    public void Draw(ShadowCasters casters)
    {
        new Target(_framebuffer, 0, 0, _side, _side).Bind();
        Gl.Clear(Gl.DepthBit);
        Rlgl.EnableVertexArray(_casters);
        // A vertex array restores its index buffer but not the array buffer, so this one is bound
        // by hand or Stream would fill another.
        Rlgl.EnableVertexBuffer(_corners);
        Gl.Stream(Gl.ArrayBuffer, casters.Corners);
        Gl.Stream(Gl.ElementBuffer, casters.Faces);

        // ShadowCasters has already dropped the triangles turned from the sun, and mirrored ones
        // wind the other way, so culling here would lose some that count.
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depth away from the sun, more on steep slopes, so that a lit surface
        // does not shade itself.
        Gl.PolygonOffset(1.5f, 2);
        Gl.DrawElementsInstanced(Gl.Triangles, casters.Faces.Length, Gl.UnsignedInt, 0, 1);
    }

    public void BindForReading()
    {
        Rlgl.ActiveTextureSlot(Slot);
        Rlgl.EnableTexture(_texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Tells a shader where the map lies. It moves by whole texels, or the edges of shadows would shimmer.</summary>
    public void Place(ShaderProgram shader, in Sun sun)
    {
        // The map spans twice the reach: a reach of 4 over 1024 texels gives 0.0078125, and a
        // centre at 0.02 snaps to 3 texels, 0.0234375.
        var texel = 2 * sun.ShadowReach / _side;
        shader.Set("_LightCamPos", Vector2.Round(sun.ShadowCentre / texel) * texel);
        shader.Set("_LightCamSize", sun.ShadowReach);
        shader.Set("shadowSlant", sun.Slant);
        shader.Set("shadowTexel", texel);
    }

    public void Dispose()
    {
        var framebuffer = _framebuffer;
        Gl.DeleteFramebuffers(1, &framebuffer);
        Rlgl.UnloadTexture(_texture);
        Rlgl.UnloadVertexArray(_casters);
        Rlgl.UnloadVertexBuffer(_corners);
        Rlgl.UnloadVertexBuffer(_faces);
    }
}
