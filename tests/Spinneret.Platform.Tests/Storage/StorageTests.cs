/*
 * Checks that preferences, the data folder and the log hold up through quitting, damaged files,
 * failed writes and refused folders. Preferences are written through the running stage and read
 * back with Reopen, which builds a new Preferences on the same folder, so the compared values come
 * from disk and not from memory. Directories put where a file should go provoke the system's
 * errors.
 */
namespace Spinneret.Platform.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TestStage _stage = new();

    private string Folder => _stage.Folder.FullName;

    private string PrefsPath => Path.Combine(Folder, "prefs.json");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Quitting_keeps_what_was_set_while_the_scene_was_being_destroyed()
    {
        var preferences = _stage.Stage.Preferences;
        preferences.SetString("text", "{\"año\":1}\n");
        preferences.SetInt("gone", 1);
        preferences.Delete("gone");
        // The value is set while Quit destroys the node, so preferences have to be written after
        // that. The AudioSource merely carries the callback.
        _stage.Root.AddChild("Saver").Add(new AudioSource()).WhenDestroyed(() => preferences.SetInt("late", -7));

        _stage.Stage.Quit();

        var next = Reopen();
        Assert.Equal(("{\"año\":1}\n", -7, false), (next.GetString("text"), next.GetInt("late"), next.HasKey("gone")));
        // A key that holds text gives the fallback when it is asked for a number.
        Assert.Equal(3, next.GetInt("text", 3));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\":")]
    [InlineData("[]")]
    [InlineData("{\"level\":1.5}")]
    [InlineData("{\"level\":null}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string text)
    {
        // The second save leaves the first as the backup, which is why 1 comes back after the
        // damage.
        Save(1);
        Save(2);
        Assert.Equal(2, Reopen().GetInt("level"));
        File.WriteAllText(PrefsPath, text);

        Assert.Equal(1, Reopen().GetInt("level"));

        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Folder, "prefs.json.damaged-*"))));
        // Opening once more finds 1 again and logs nothing new, so there is one error in all.
        Assert.Equal(1, Reopen().GetInt("level"));
        Assert.Single(_stage.TakeErrors());
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again()
    {
        Save(1);
        // A directory under the temporary file's name makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(PrefsPath + ".tmp");
        Save(2);
        Assert.Single(_stage.TakeErrors());
        Assert.Equal(1, Reopen().GetInt("level"));

        obstacle.Delete();
        // No value is set again here, so the change must have stayed pending after the failure.
        _stage.Stage.Preferences.Flush();
        Assert.Equal(2, Reopen().GetInt("level"));
    }

    [Fact]
    public void A_data_folder_is_refused_while_it_is_held_and_where_it_cannot_be_made()
    {
        using (DataFolder.Open(Folder))
            Assert.Contains("another running copy", Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder)).Message);

        DataFolder.Open(Folder).Dispose();
        // Makes sure that prefs.json exists, as a file in the place of the folder has to be
        // refused.
        Save(1);
        Assert.Contains("Cannot write", Assert.Throws<DataFolderException>(() => DataFolder.Open(PrefsPath)).Message);
    }

    [Fact]
    public void A_refused_folder_is_named_without_the_file_that_was_tried_in_it()
    {
        // Takes the name of this process's probe file, so that creating the file is refused.
        Directory.CreateDirectory(Path.Combine(Folder, $".probe-{Environment.ProcessId}"));

        var refusal = Assert.Throws<DataFolderException>(() => DataFolder.Open(Folder));

        Assert.Equal($"Cannot write to the data folder '{Folder}': permission denied", refusal.Message);
    }

    /// <summary>
    /// The quoted path and a closing full stop are cut off and the first letter is made small, but
    /// "IO error" keeps its capitals.
    /// </summary>
    [Theory]
    [InlineData("Read-only file system : '/x/.probe-7'", "read-only file system")]
    [InlineData("No space left on device : '/x/.probe-7'", "no space left on device")]
    [InlineData("The media is write protected. : 'D:\\x\\.probe-7'", "the media is write protected")]
    [InlineData("IO error", "IO error")]
    public void A_disk_that_refuses_is_told_in_its_own_words(string system, string told) =>
        Assert.Equal(
            $"Cannot write to the data folder '/x': {told}", DataFolderException.CannotWrite("/x", new IOException(system)).Message);

    [Fact]
    public void The_log_stays_small_and_only_errors_reach_the_console()
    {
        var console = new StringWriter();
        using var log = new FileLog(Folder, console, limitBytes: 10_000);
        // 2000 lines of at least 8 bytes pass the limit of 10,000, so one file cannot hold them
        // all; the sum below leaves room for two files of that size.
        for (var i = 0; i < 2000; i++)
            log.Write(LogLevel.Info, "chatter");

        log.Write(LogLevel.Error, "broken");

        Assert.Equal("broken", console.ToString().Trim());
        Assert.EndsWith("broken\n", File.ReadAllText(Path.Combine(Folder, "log.txt")));
        Assert.InRange(_stage.Folder.GetFiles("log.txt*").Sum(file => file.Length), 1, 20_000);
    }

    private Preferences Reopen() => new(Folder, _stage.Clock);

    private void Save(int level)
    {
        _stage.Stage.Preferences.SetInt("level", level);
        _stage.Stage.Preferences.Flush();
    }
}
