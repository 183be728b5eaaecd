/*
 * Rendering goes into a framebuffer with four samples to a pixel, whose colour and depth live in
 * renderbuffers. Neither the window copy nor the pixel read takes from it directly: both first
 * call Resolve, which averages the samples into a second framebuffer of the same size with one
 * sample to a pixel. The size is fixed at construction, so a new size needs a new object.
 */
using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>An off-screen picture with several samples to a pixel, which is what smooths the edges.</summary>
internal sealed unsafe class SmoothTarget : IDisposable
{
    private const int Samples = 4;

    private readonly List<uint> _buffers = [];
    private readonly uint _sampled = Rlgl.LoadFramebuffer();
    private readonly uint _resolved = Rlgl.LoadFramebuffer();

    public SmoothTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        // Attach reads Width and Height, so they must be set before this.
        Attach(_sampled, Gl.ColorAttachment, Gl.Rgba8, Samples);
        Attach(_sampled, Gl.DepthAttachment, Gl.Depth24, Samples);
        // Zero samples makes an ordinary renderbuffer, which glReadPixels can read; it gets no
        // depth, since Resolve copies only colour.
        Attach(_resolved, Gl.ColorAttachment, Gl.Rgba8, 0);
    }

    public int Width { get; }

    public int Height { get; }

    public Target Target => new(_sampled, 0, 0, Width, Height);

    public void CopyToWindow(int x, int y)
    {
        Resolve();
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        // Resolve has left the averaged picture bound for reading, so this is a copy at equal
        // size, moved by x and y.
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBit, Gl.Nearest);
    }

    public int ByteCount => Width * Height * 4;

    /// <summary>Four bytes to a pixel, the bottom row first.</summary>
    public byte[] ReadPixels()
    {
        var pixels = new byte[ByteCount];
        ReadPixels(pixels);
        return pixels;
    }

    /// <param name="pixels">At least <see cref="ByteCount"/> long.</param>
    public void ReadPixels(Span<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, ByteCount);
        Resolve();
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
    }

    public void Dispose()
    {
        var framebuffers = stackalloc[] { _sampled, _resolved };
        Gl.DeleteFramebuffers(2, framebuffers);
        foreach (var buffer in _buffers)
            Gl.DeleteRenderbuffers(1, &buffer);
    }

    private void Resolve()
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _sampled);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, _resolved);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        // Both callers read from whatever is bound here, so the averaged picture must replace the
        // sampled one.
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _resolved);
    }

    private void Attach(uint framebuffer, int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
