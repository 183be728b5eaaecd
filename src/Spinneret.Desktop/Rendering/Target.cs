using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>A rectangle of a framebuffer, in pixels from the bottom left. Framebuffer 0 is the window.</summary>
internal readonly record struct Target(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public unsafe void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer);
        Rlgl.Viewport(X, Y, Width, Height);
    }

    public unsafe void BindAndClear(Color color)
    {
        Bind();
        Gl.Enable(Gl.ScissorTest);
        Rlgl.Scissor(X, Y, Width, Height);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(Gl.ColorBit | Gl.DepthBit);
        Gl.Disable(Gl.ScissorTest);
    }
}
