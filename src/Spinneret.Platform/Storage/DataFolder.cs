namespace Spinneret.Platform.Storage;

/// <summary>A host's hold on the data folder: while it is open, no second copy of the game can write there.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Spinneret");

    public string Path { get; }

    /// <exception cref="DataFolderException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return new(path, Lock(path));
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is ArgumentException)
        {
            throw new DataFolderException($"Cannot write to the data folder '{path}': {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    // The system drops the lock with the process, so a killed game never locks its player out.
    private static FileStream Lock(string path)
    {
        try
        {
            return new(System.IO.Path.Combine(path, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new DataFolderException($"The data folder '{path}' is in use by another running copy of the game.");
        }
    }
}

/// <summary>The message is one line, fit to show to the player.</summary>
public sealed class DataFolderException(string message) : Exception(message.ReplaceLineEndings(" "));
