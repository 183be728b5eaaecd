/*
 * The pixels are encoded as PNG and handed to AppKit as the application's icon, by sending
 * messages through the Objective-C runtime: NSData wraps the bytes, NSImage decodes them, and the
 * shared NSApplication takes the image.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Spinneret.Desktop.Windowing;

/// <summary>macOS ignores a window's icon and shows the application's in the dock; a bare launcher has none of its own.</summary>
internal static unsafe partial class DockIcon
{
    private const string Runtime = "/usr/lib/libobjc.A.dylib";

    /// <param name="pixels">Straight RGBA, top row first.</param>
    public static void Show(byte[] pixels, int side)
    {
        using var image = SKImage.FromPixelCopy(new(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // This message copies the bytes, so the PNG may be disposed of when the method returns.
        var data = Send(Class("NSData"), Selector("dataWithBytes:length:"), png.Data, (nint)png.Size);
        var picture = Send(Send(Class("NSImage"), Selector("alloc")), Selector("initWithData:"), data);
        var application = Send(Class("NSApplication"), Selector("sharedApplication"));
        Send(application, Selector("setApplicationIconImage:"), picture);
    }

    private static nint Class(string name) => objc_getClass(name);

    private static nint Selector(string name) => sel_registerName(name);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string name);

    [LibraryImport(Runtime, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);

    /// <summary>
    /// The one native entry point has an overload for each number of arguments, because a call must
    /// match the signature of the method that it reaches. Pointers and the byte length alike travel
    /// as nint.
    /// </summary>
    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Send(nint receiver, nint selector);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Send(nint receiver, nint selector, nint argument);

    [LibraryImport(Runtime, EntryPoint = "objc_msgSend")]
    private static partial nint Send(nint receiver, nint selector, nint first, nint second);
}
