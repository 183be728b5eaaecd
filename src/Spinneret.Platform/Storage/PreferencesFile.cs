/*
 * Loads preferences from the main file, or from the backup when the main one is missing or
 * unreadable, and writes them back whole. Loading moves a damaged file aside under a new name
 * instead of leaving it to be overwritten. Disk failures are logged and turned into a null or
 * false result for the caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Spinneret.Platform.Storage;

/// <summary>prefs.json and its backup: one flat object of integers and strings.</summary>
internal sealed class PreferencesFile(string folder, TimeProvider clock)
{
    private static readonly JsonSerializerOptions s_format =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly string _path = Path.Combine(folder, "prefs.json");

    private string BackupPath => _path + ".bak";

    public SortedDictionary<string, object> Load(out bool fromBackup)
    {
        var values = ReadOrSetAside(_path);
        var backup = values is null ? ReadOrSetAside(BackupPath) : null;
        // Preferences takes this as its unsaved flag, so the next flush writes the rescued values
        // to the main file again.
        fromBackup = backup is not null;
        return values ?? backup ?? new(StringComparer.Ordinal);
    }

    /// <summary>
    /// Leaves a damaged backup where it is, unlike loading; a missing one gives null.
    /// </summary>
    public SortedDictionary<string, object>? ReadBackup() => Read(BackupPath);

    public bool TryWrite(SortedDictionary<string, object> values)
    {
        try
        {
            // When a main file exists, it becomes the backup as the new one takes its place.
            Files.WriteWhole(_path, JsonSerializer.SerializeToUtf8Bytes(values, s_format), BackupPath);
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"Could not write {_path}: {exception.Message}");
            return false;
        }
    }

    private static SortedDictionary<string, object>? Read(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                // One value of another kind, such as true, 1.5 or a number beyond the int range,
                // throws here and makes the whole file count as unreadable. Of duplicate names the
                // last wins.
                values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetInt32();
            }

            return values;
        }
        catch (Exception exception) when (Files.IsUnreadableJson(exception))
        {
            return null;
        }
    }

    private SortedDictionary<string, object>? ReadOrSetAside(string path)
    {
        // A missing file is normal on a first run, so it is neither logged nor set aside.
        if (!File.Exists(path))
            return null;

        var values = Read(path);
        if (values is null)
            SetAside(path);

        return values;
    }

    private void SetAside(string path)
    {
        var name = $"{path}.damaged-{clock.GetUtcNow():yyyyMMdd-HHmmss}";
        var aside = name;
        // A second file damaged within the same second gets the ending "-2", the next "-3", so an
        // earlier copy is kept.
        for (var copy = 2; File.Exists(aside); copy++)
            aside = $"{name}-{copy}";

        try
        {
            File.Move(path, aside);
            Log.Error($"{path} cannot be read; it is kept as {Path.GetFileName(aside)}");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"{path} can neither be read nor set aside: {exception.Message}");
        }
    }
}
