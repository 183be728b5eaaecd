/*
 * Binds OpenGL functions by name to raw function pointers, so that a call goes straight to the
 * driver without marshalling. The type's initialiser does the work once: it loads the system
 * library, then passes each name to Find, which reads the library's exports and falls back on the
 * driver's own lookup. The pointers are kept for the life of the process. They act on whatever
 * context is current and whatever object is bound, so callers must bind first. Stream and Switch
 * are thin helpers over those pointers.
 */
using System.Runtime.InteropServices;

namespace Spinneret.Desktop.Rendering;

/// <summary>The few OpenGL calls that Rlgl does not pass on. First used once a window is open.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// The constants carry the values that the OpenGL headers give them. They are ints though GL's
    /// enums are unsigned; both are 32 bits wide, so the same bits arrive. The two clear bits
    /// combine with |, so that DepthBit | ColorBit gives 0x4100 and one Clear wipes both.
    /// </summary>
    public const int Triangles = 0x0004;
    public const int DepthBit = 0x0100;
    public const int ColorBit = 0x4000;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;
    public const int LessOrEqual = 0x0203;
    public const int Greater = 0x0204;
    public const int SourceAlpha = 0x0302;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    public const int CullFace = 0x0B44;
    public const int DepthTest = 0x0B71;
    public const int Blend = 0x0BE2;
    public const int ScissorTest = 0x0C11;
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Rgba = 0x1908;
    public const int Renderer = 0x1F01;
    public const int Linear = 0x2601;
    public const int Nearest = 0x2600;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int PolygonOffsetFill = 0x8037;
    public const int Rgba8 = 0x8058;
    public const int ClampToEdge = 0x812F;
    public const int Depth16 = 0x81A5;
    public const int Depth24 = 0x81A6;
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Framebuffer = 0x8D40;
    public const int Renderbuffer = 0x8D41;

    /// <summary>
    /// Must stay above the pointers: static fields are initialised in the order they are written,
    /// and Find reads this handle for each of them. Moved below, it would still be zero when the
    /// first name is looked up.
    /// </summary>
    public static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Framebuffer as the first argument binds for reading and drawing at once, ReadFramebuffer or
    /// DrawFramebuffer just one of them. Object 0 is the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");

    /// <summary>
    /// The arguments run source colour, destination colour, source alpha, destination alpha.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate =
        (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");

    /// <summary>
    /// Takes two rectangles as opposite corners, x0, y0, x1, y1, not as width and height: source,
    /// then destination, then the mask of clear bits and the filter. A mask with DepthBit allows
    /// only Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");

    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");

    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find("glClear");

    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)Find("glDepthFunc");

    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find("glDisable");

    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find("glDrawBuffer");

    /// <summary>
    /// The count is of indices, not triangles, and the nint is a byte offset into the bound element
    /// buffer, not an address: to start at index 6 of unsigned shorts, pass 12. The last argument
    /// is the number of instances.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced =
        (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");

    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find("glEnable");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("glFrontFace");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");

    /// <summary>
    /// Writes as many names as the first argument says, so the pointer needs room for that many
    /// uints.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");

    /// <summary>
    /// Gives the address of a zero-ended string that the driver owns: copy it to a managed string,
    /// and do not free it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint> GetString =
        (delegate* unmanaged<int, nint>)Find("glGetString");

    /// <summary>
    /// Draws several ranges of the bound element buffer in one call. The two arrays run in
    /// parallel, index counts and byte offsets, and the last argument is their length.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");

    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)Find("glReadBuffer");

    /// <summary>
    /// Reads from the framebuffer bound for reading, with rows from the bottom up.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");

    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");

    /// <summary>
    /// A null pointer for the last argument reserves the storage without filling it, as for a
    /// texture that will be drawn into.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");

    /// <summary>
    /// The byte is GL's one-byte boolean for transposing, and the count before it is of whole
    /// matrices, 16 floats each.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, void*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, void*, void>)Find("glUniformMatrix4fv");

    /// <summary>
    /// Remembers the buffer bound to ArrayBuffer at the moment of the call, so bind that first. The
    /// last argument is a byte offset into it, and the stride before it is in bytes too.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");

    /// <summary>Fills the bound buffer with what is drawn once.</summary>
    public static void Stream<T>(int buffer, ReadOnlySpan<T> values) where T : unmanaged
    {
        // The size is in bytes: three uints make 12. The call replaces the buffer's whole store,
        // so earlier contents are gone, and it copies before it returns, so the span need be
        // pinned only this long. An empty span pins as null and leaves a store of no bytes.
        fixed (T* first = values)
            BufferData(buffer, values.Length * sizeof(T), first, StreamDraw);
    }

    /// <summary>
    /// Both pointers have one signature, so the choice is made before the call: Switch(DepthTest,
    /// false) becomes glDisable(0x0B71).
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    // Windows exports only the oldest calls; the driver hands out the rest.
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;

        // Reached only for names that the library does not export. The driver's lookup needs a
        // current context, hence the open window. Where the library has no wglGetProcAddress, as
        // outside Windows, GetExport throws, and the type's initialisation fails with it.
        var askDriver = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, "wglGetProcAddress");
        // GetBytes adds no terminator, and C reads up to a zero byte, so one is appended to the
        // name.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
            return askDriver(text);
    }
}
