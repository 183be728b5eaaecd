using System.Runtime.InteropServices;

namespace Spinneret.Desktop;

/// <summary>On Windows the game is a windowed program, which has no console; started from one, it writes its lines there.</summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;

    public static void Attach()
    {
        // A redirected stderr already goes where it should.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);
}
