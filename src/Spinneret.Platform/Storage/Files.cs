using System.Text.Json;

namespace Spinneret.Platform.Storage;

internal static class Files
{
    /// <summary>The disk's fault, not the program's.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The file could not be read, is no JSON, or holds a value of another kind than was asked for.</summary>
    public static bool IsUnreadableJson(Exception exception) =>
        IsFailure(exception) || exception is JsonException or InvalidOperationException or FormatException;

    /// <summary>A kill at any moment leaves the old file or the new one, never half of one.</summary>
    public static void WriteWhole(string path, byte[] content, string? backupPath = null)
    {
        var temporary = path + ".tmp";
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path);
    }
}
