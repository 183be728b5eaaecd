using System.Runtime.InteropServices;
using Spinneret.Desktop.Rendering;

namespace Spinneret.Desktop.Windowing;

/// <summary>What has to be asked of the Linux display server itself, because Raylib does not tell.</summary>
internal static unsafe class X11
{
    private const string Library = "libX11.so.6";
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LeftButton = 1;

    private static delegate* unmanaged<nint, void*, byte*, int> s_decode;
    private static Action<Vector2, bool>? s_onButton;

    /// <summary>Tries what Raylib will need, so that the player can be told what is missing.</summary>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Library, out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new WindowException("No window can be opened: the X11 or OpenGL library is not installed.");

        // The connection stays open: a display server whose last client leaves resets, and turns the next one away.
        if (XOpenDisplay(0) == 0)
            throw new WindowException("No window can be opened: there is no display (check DISPLAY).");
    }

    /// <summary>Tells of every press and release of the left button, with its pixel, as the window's events are read.</summary>
    public static void WatchLeftButton(Action<Vector2, bool> onButton)
    {
        var display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(Gl.Library, "glXGetCurrentDisplay"))();
        if (display == 0)
            return;

        s_onButton = onButton;
        s_decode = XESetWireToEvent(display, ButtonPress, &Overhear);
        XESetWireToEvent(display, ButtonRelease, &Overhear);
    }

    // On the wire an event has its kind in byte 0, the button in byte 1, and the window's x and y at 24 and 26.
    [UnmanagedCallersOnly]
    private static int Overhear(nint display, void* decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
            s_onButton!(new(*(short*)(wire + 24), *(short*)(wire + 26)), (wire[0] & 0x7F) == ButtonPress);

        return s_decode(display, decoded, wire);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    private static extern delegate* unmanaged<nint, void*, byte*, int> XESetWireToEvent(
        nint display, int kind, delegate* unmanaged<nint, void*, byte*, int> decode);
}
