using System.Text.Json.Nodes;

namespace Spinneret.Platform.Backend;

/// <summary>An object of the store. A field that is missing or of another type reads as empty or 0.</summary>
public sealed class StoredObject(string id, DateTime updatedAt, JsonObject fields)
{
    public string Id => id;

    /// <summary>UTC.</summary>
    public DateTime UpdatedAt => updatedAt;

    public string GetString(string field) => fields[field] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    public int GetInt(string field) => fields[field] is JsonValue value && value.TryGetValue(out int number) ? number : 0;
}
