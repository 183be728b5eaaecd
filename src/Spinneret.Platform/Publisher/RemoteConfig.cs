using System.Text.Json;

namespace Spinneret.Platform.Publisher;

/// <summary>
/// remote-config.json: a flat object whose names begin with their type, "I_" for an integer, "B_" for a boolean and
/// "S_" for a text. Without the file nothing arrives.
/// </summary>
public sealed class RemoteConfig
{
    private readonly string _path;
    private Dictionary<string, object>? _values;
    private Action? _untold;
    private bool _fetched;

    internal RemoteConfig(string folder) => _path = Path.Combine(folder, "remote-config.json");

    /// <summary>Reaches each subscriber once, at the head of a frame, however late it subscribed.</summary>
    public event Action? Arrived
    {
        add => _untold += value;
        remove => _untold -= value;
    }

    public bool HasArrived => _values is not null;

    public int GetInt(string name, int fallback) => Get(name, fallback);

    public bool GetBool(string name, bool fallback) => Get(name, fallback);

    public string GetString(string name, string fallback) => Get(name, fallback);

    internal void Deliver()
    {
        if (!_fetched)
            (_values, _fetched) = (Fetch(), true);

        if (!HasArrived)
            return;

        var untold = _untold;
        _untold = null;
        Listeners.Tell(untold);
    }

    private static object Parse(JsonProperty entry) => (entry.Name, entry.Value.ValueKind) switch
    {
        (['I', '_', ..], JsonValueKind.Number) when entry.Value.TryGetInt32(out var number) => number,
        (['B', '_', ..], JsonValueKind.True or JsonValueKind.False) => entry.Value.GetBoolean(),
        (['S', '_', ..], JsonValueKind.String) => entry.Value.GetString()!,
        (['I' or 'B' or 'S', '_', ..], _) => throw new JsonException($"{entry.Name} has a value of the wrong type"),
        _ => entry.Value.GetRawText(),
    };

    private T Get<T>(string name, T fallback) => _values?.GetValueOrDefault(name) is T value ? value : fallback;

    // One bad value refuses the whole file: were the rest to arrive, that variable's default would replace the value
    // that the game has cached.
    private Dictionary<string, object>? Fetch()
    {
        if (!File.Exists(_path))
            return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(_path));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = Parse(entry);

            return values;
        }
        catch (Exception exception) when (Files.IsUnreadableJson(exception))
        {
            Log.Info($"remote-config.json is ignored: {exception.Message}");
            return null;
        }
    }
}
