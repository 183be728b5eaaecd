using System.Text.Json;

namespace Spinneret.Platform.Backend;

/// <summary>backend.json. The address is a folder, absolute or relative to the data folder, or a file: address.</summary>
public sealed record BackendSettings(string Address, string ApplicationId, string Key)
{
    private static readonly JsonSerializerOptions s_format =
        new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    /// <summary>A store inside the data folder, which starts with one team member.</summary>
    public static BackendSettings Local { get; } = new("backend", "spinneret", "");

    /// <summary>Without a file, or with one that cannot be read, <see cref="Local"/>.</summary>
    public static BackendSettings Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "backend.json");
        if (!File.Exists(path))
            return Local;

        try
        {
            return JsonSerializer.Deserialize<BackendSettings>(File.ReadAllText(path), s_format) ?? throw new JsonException();
        }
        catch (Exception exception) when (Files.IsUnreadableJson(exception))
        {
            // The parser's own message may quote the file, and with it the key.
            Log.Error("backend.json must be an object with the texts address, applicationId and key; using the local store");
            return Local;
        }
    }

    /// <summary>Leaves the key out.</summary>
    public override string ToString() => $"{ApplicationId} at {Address}";
}
