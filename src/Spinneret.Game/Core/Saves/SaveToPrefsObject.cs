/*
 * Keeps one value in memory and mirrors it to a preference key as text. The constructor reads the
 * stored text, or writes the default when the key is absent. After that Get answers from memory
 * alone, while Set replaces the value and writes it through at once.
 */
using System.Globalization;
using System.Text.Json;

namespace Spinneret.Game.Core.Saves;

/// <summary>One value under its own preference key: a record as JSON, anything else as plain text. Every store flushes.</summary>
public sealed class SaveToPrefsObject<T> where T : notnull
{
    /// <summary>
    /// Makes a JSON null in a non-nullable property throw JsonException, which Load answers with
    /// the default; writing does not use these options.
    /// </summary>
    private static readonly JsonSerializerOptions s_options = new() { RespectNullableAnnotations = true };

    private readonly string _prefsKey;
    private T _instance;

    public SaveToPrefsObject(string key, T defaultValue)
    {
        (_prefsKey, _instance) = (key, defaultValue);
        if (Stage.Current.Preferences.HasKey(key))
            Load();
        else
            Save();
    }

    private static bool IsRecord => typeof(T).IsClass && typeof(T) != typeof(string);

    public T Get() => _instance;

    public void Set(T value)
    {
        _instance = value;
        Save();
    }

    public void Save()
    {
        var text = IsRecord ? JsonSerializer.Serialize(_instance) : Convert.ToString(_instance, CultureInfo.InvariantCulture);
        Stage.Current.Preferences.SetString(_prefsKey, text ?? "");
        Stage.Current.Preferences.Flush();
    }

    private void Load()
    {
        var text = Stage.Current.Preferences.GetString(_prefsKey);
        try
        {
            // A failing parse throws before the assignment, so the constructor's default is still
            // held and the Save below overwrites the unreadable text with it.
            _instance = IsRecord
                ? JsonSerializer.Deserialize<T>(text, s_options) ?? throw new JsonException()
                : (T)Convert.ChangeType(text, typeof(T), CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Error($"The value under \"{_prefsKey}\" cannot be read; using its default.");
            Save();
        }
    }
}
