namespace Spinneret.Platform.Storage;

/// <summary>A host's hold on the data folder: while it is open, no second copy of the game can write there.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock) => (Path, _lock) = (path, heldLock);

    /// <summary>The platform's own place for a user's files of an application: <c>%APPDATA%</c> on Windows,
    /// <c>~/Library/Application Support</c> on macOS, <c>$XDG_CONFIG_HOME</c> or <c>~/.config</c> elsewhere.</summary>
    public static string DefaultPath => System.IO.Path.Combine(
        OperatingSystem.IsMacOS()
            ? System.IO.Path.Combine(UserFolder(Environment.SpecialFolder.UserProfile), "Library", "Application Support")
            : UserFolder(Environment.SpecialFolder.ApplicationData),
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
            throw DataFolderException.CannotWrite(path, exception);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);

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
public sealed class DataFolderException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    /// <summary>Says why in the system's words, without the name of the file that was tried in the folder.</summary>
    public static DataFolderException CannotWrite(string folder, Exception failure) =>
        new($"Cannot write to the data folder '{folder}': {Reason(failure)}");

    // Most of the system's messages end in " : 'the path'"; denied access names the path in the middle instead.
    private static string Reason(Exception failure)
    {
        if (failure is UnauthorizedAccessException)
            return "permission denied";

        var words = failure.Message;
        if (words.LastIndexOf(" : '", StringComparison.Ordinal) is var pathAt and > 0)
            words = words[..pathAt];

        words = words.TrimEnd('.', ' ');
        return words.Length > 1 && !char.IsUpper(words[1]) ? char.ToLowerInvariant(words[0]) + words[1..] : words;
    }
}
