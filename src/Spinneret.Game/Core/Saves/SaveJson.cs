/*
 * Turns the document into camel-case JSON and back through one shared set of options. Reading is
 * lenient about values: explicit nulls are skipped and numbers out of range are pulled to the
 * nearest limit, while a text that cannot be parsed gives null for the caller to handle.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spinneret.Game.Core.Saves;

/// <summary>The text form of the saved document.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { SkipNulls } },
        Converters = { new SerializableDictionaryBase<SpiderType, bool>.Converter(), new AnyInteger(), new FiniteFloat() },
    };

    public static string Write(SaveData data) => JsonSerializer.Serialize(data, s_options);

    /// <summary>Null for a text that is not a document. A record that the text lacks keeps its empty form.</summary>
    public static SaveData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<SaveData>(text, s_options);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Wraps each setter so that an explicit null leaves the initial value: "nest": null keeps the
    /// empty NestData. Null entries inside arrays do not pass through a setter, so
    /// SaveRepairs.DropEmptyEntries removes those.
    /// </summary>
    private static void SkipNulls(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
        {
            if (property.Set is not { } set)
                continue;

            property.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    // One number out of range must not cost the whole document.
    private sealed class AnyInteger : JsonConverter<int>
    {
        /// <summary>
        /// Reading as a double accepts fractions and huge numbers: 2.7 becomes 2, and 3000000000
        /// becomes 2147483647.
        /// </summary>
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            int.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    private sealed class FiniteFloat : JsonConverter<float>
    {
        /// <summary>
        /// Bounds both signs, so 1e12 is read as 1e9.
        /// </summary>
        private const float Largest = 1e9f;

        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            (float)Math.Clamp(reader.GetDouble(), -Largest, Largest);

        /// <summary>
        /// JSON has no form for NaN or infinity and the writer throws on them, so 0 is written
        /// instead.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(float.IsFinite(value) ? value : 0);
    }
}
