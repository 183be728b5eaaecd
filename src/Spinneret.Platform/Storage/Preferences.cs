namespace Spinneret.Platform.Storage;

/// <summary>Integers and strings that outlast the run. Nothing reaches the disk before <see cref="Flush"/>.</summary>
public sealed class Preferences
{
    private readonly PreferencesFile _file;
    private readonly SortedDictionary<string, object> _values;
    private bool _unsaved;

    public Preferences(string folder, TimeProvider clock)
    {
        _file = new(folder, clock);
        _values = _file.Load(out _unsaved);
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>A key that is missing or holds a string gives the fallback.</summary>
    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key) is int value ? value : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>What the key held one flush earlier, or null. Reads the disk: for rescuing a damaged value.</summary>
    public string? GetBackupString(string key) => _file.ReadBackup()?.GetValueOrDefault(key) as string;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key) => _unsaved |= _values.Remove(key);

    /// <summary>Writes what has changed. A failure is logged, and the next flush tries again.</summary>
    public void Flush() => _unsaved = _unsaved && !_file.TryWrite(_values);

    private void Set(string key, object value)
    {
        _unsaved |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
