using System.Text;

namespace Spinneret.Platform.Storage;

/// <summary>A file that only grows, up to a limit; then it replaces its ".old" and starts afresh.</summary>
internal sealed class RollingFile(string path, long limitBytes)
{
    /// <summary>False when the disk refused.</summary>
    public bool TryAppend(string text) => TryAppend(Encoding.UTF8.GetBytes(text));

    public bool TryAppend(ReadOnlySpan<byte> bytes)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > limitBytes)
                File.Move(path, path + ".old", overwrite: true);

            File.AppendAllBytes(path, bytes);
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return false;
        }
    }
}
