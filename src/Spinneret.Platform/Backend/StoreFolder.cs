/*
 * Keeps each backend object as a JSON file of its own and reports trouble by throwing, which
 * ObjectStore turns into a message. Operations start from Root, which also fills a new local
 * store, and class names and ids pass Checked before they become paths. Nothing here locks:
 * ObjectStore runs its requests one after another.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Spinneret.Platform.Backend;

/// <summary>The store on disk: <c>address/application/Class/id.json</c>, with config.json beside the classes.</summary>
internal sealed class StoreFolder(BackendSettings settings, string dataFolder, TimeProvider clock)
{
    private const string UpdatedAtField = "updatedAt";

    private static readonly JsonDocumentOptions s_strict = new() { AllowDuplicateProperties = false };

    public StoredObject ReadConfig() =>
        Path.Combine(Root(), "config.json") is var path && File.Exists(path) ? Read(path) : new("config", default, []);

    /// <summary>Oldest first. A damaged object is left out, so that it cannot hide the others.</summary>
    public List<StoredObject> ReadAll(string className)
    {
        var folder = Path.Combine(Root(), Checked(className));
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        // GetFiles promises no order, so paths are sorted first; the sort by time is stable and
        // leaves objects with equal times in path order.
        return [.. paths.Order(StringComparer.Ordinal).Select(TryRead).OfType<StoredObject>().OrderBy(each => each.UpdatedAt)];
    }

    public StoredObject Read(string className, string id) => Read(Existing(className, id));

    public void Delete(string className, string id) => File.Delete(Existing(className, id));

    public StoredObject Create(string className, JsonObject fields) => Write(Root(), className, fields);

    // Names come from outside and become paths: only those that cannot hold a separator or a dot pass.
    private static string Checked(string name) =>
        name.Length is > 0 and <= 64 && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-')
            ? name
            : throw new IOException($"'{name}' is not a valid name");

    private static StoredObject Read(string path)
    {
        var fields = JsonNode.Parse(File.ReadAllText(path), documentOptions: s_strict) as JsonObject
            ?? throw new JsonException($"{Path.GetFileName(path)} holds no object");
        // Without a readable time in the object, the file's own write time stands in.
        var updatedAt = fields[UpdatedAtField] is JsonValue value && value.TryGetValue(out DateTime time)
            ? time.ToUniversalTime()
            : File.GetLastWriteTimeUtc(path);
        return new(Path.GetFileNameWithoutExtension(path), updatedAt, fields);
    }

    /// <summary>
    /// Only failures that IsUnreadableJson accepts become null, which ReadAll drops; any other
    /// exception ends the whole query.
    /// </summary>
    private static StoredObject? TryRead(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception exception) when (Files.IsUnreadableJson(exception))
        {
            return null;
        }
    }

    /// <summary>
    /// Takes the root as an argument because Root itself calls this while filling a new store;
    /// asking Root here would recurse.
    /// </summary>
    private StoredObject Write(string root, string className, JsonObject fields)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, Checked(className)));
        var path = Path.Combine(folder.FullName, $"{Guid.NewGuid():N}.json");
        // Replaces any updatedAt among the caller's fields.
        fields[UpdatedAtField] = clock.GetUtcNow().UtcDateTime;
        Files.WriteWhole(path, JsonSerializer.SerializeToUtf8Bytes(fields));
        return Read(path);
    }

    private string Existing(string className, string id) =>
        Path.Combine(Root(), Checked(className), Checked(id) + ".json") is var path && File.Exists(path)
            ? path
            : throw new IOException($"There is no {className} object {id}");

    private string Root()
    {
        var address = settings.Address;
        if (address.Contains("://"))
        {
            address = new Uri(address) is { IsFile: true } uri
                ? uri.LocalPath
                : throw new IOException("The address is no folder");
        }

        // An absolute address makes Path.Combine drop dataFolder; the local settings give
        // backend/spinneret inside it.
        var root = Path.Combine(dataFolder, address, Checked(settings.ApplicationId));
        // Records compare by value, so a backend.json equal to Local counts too. A deleted member
        // stays deleted, since the folder remains.
        if (settings == BackendSettings.Local && !Directory.Exists(root))
            Write(root, "DevTeam", new() { ["name"] = "Developer" });

        return root;
    }
}
