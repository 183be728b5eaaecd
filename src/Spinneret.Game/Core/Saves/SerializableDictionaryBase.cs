/*
 * Lets a dictionary pass through System.Text.Json as two arrays matched by position. The nested
 * converter goes through the private Stored record in both directions, which fixes the property
 * names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Spinneret.Game.Core.Saves;

/// <summary>A dictionary that is stored as two parallel arrays, "_keys" and "_values".</summary>
public sealed class SerializableDictionaryBase<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    internal sealed class Converter : JsonConverter<SerializableDictionaryBase<TKey, TValue>>
    {
        public override SerializableDictionaryBase<TKey, TValue> Read(
            ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var table = new SerializableDictionaryBase<TKey, TValue>();
            // JSON null, or a missing or null array, fails this pattern and gives an empty table.
            if (JsonSerializer.Deserialize<Stored>(ref reader, options) is ({ } keys, { } values))
            {
                // Surplus values are dropped, a key without a value gets the default, and a
                // repeated key keeps its last: keys a, b, a with values 1, 2 give a = 0, b = 2.
                foreach (var (index, key) in keys.Index())
                    table[key] = values.ElementAtOrDefault(index)!;
            }

            return table;
        }

        public override void Write(
            Utf8JsonWriter writer, SerializableDictionaryBase<TKey, TValue> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new Stored([.. value.Keys], [.. value.Values]), options);
    }

    private sealed record Stored(
        [property: JsonPropertyName("_keys")] TKey[]? Keys,
        [property: JsonPropertyName("_values")] TValue[]? Values);
}
