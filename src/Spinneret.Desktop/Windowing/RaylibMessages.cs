using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Spinneret.Desktop.Windowing;

/// <summary>Keeps Raylib's running commentary off the console.</summary>
internal static unsafe class RaylibMessages
{
    /// <summary>The last three are GLFW's codes for no OpenGL, too old an OpenGL, and no usable pixel format.</summary>
    private static readonly string[] s_noWindow =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public static void Intercept()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    // Raylib crashes straight after such a warning, and no exception can pass through it, so the process ends here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!s_noWindow.Any(message.StartsWith))
            return;

        CommandLine.Complain("No window can be opened: the display does not offer OpenGL 3.3.");
        Environment.Exit(1);
    }
}
