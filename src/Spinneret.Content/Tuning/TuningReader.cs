/*
 * Turns a JSON file of the content folder into a record and refuses it with a TuningException if
 * anything is wrong. Read and ReadStoredForm differ only in the serializer options; both go
 * through the private Read, which parses the file, walks the whole value and then runs the
 * caller's own rules. Walk and WalkFields call each other down the tree and build the field name
 * for messages on the way. The options are shared and static, while the folder and the texts
 * belong to the instance.
 */
using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Spinneret.Content.Tuning;

/// <summary>
/// Reads tuning files into records and checks what is true of all of them: no unknown or missing field, no number
/// below zero unless a <see cref="RangeAttribute"/> allows it, no picture or text that does not exist.
/// </summary>
public sealed class TuningReader(string contentFolder, LocaleTables texts)
{
    /// <summary>
    /// Most shape errors are caught here by the serializer: unknown, duplicate or missing fields,
    /// null where the type forbids it, and enumerations written as numbers.
    /// </summary>
    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        IgnoreReadOnlyProperties = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ShortForm<string, Sprite>(name => new(name)),
            new ShortForm<string, Color>(ParseColor),
            new ShortForm<float[], Vector2>(xy => xy.Length == 2 ? new(xy) : throw new JsonException("needs two numbers")),
            new ShortForm<float[], Vector3>(xyz => xyz.Length == 3 ? new(xyz) : throw new JsonException("needs three numbers")),
        },
    };

    /// <summary>
    /// Must stay below s_options, which it copies, because static fields are set in the order they
    /// are written. The copy has its own converter list, so clearing that leaves s_options alone.
    /// Without a naming policy, fields are spelled as the C# properties are.
    /// </summary>
    private static readonly JsonSerializerOptions s_storedForm = new(s_options) { PropertyNamingPolicy = null };

    // Without the converters, enumerations are their integers.
    static TuningReader() => s_storedForm.Converters.Clear();

    /// <summary>Reads <c>tuning/NAME.json</c>; <paramref name="check"/> adds the rules that only this file has.</summary>
    public T Read<T>(string name, Action<T, TuningCheck>? check = null) where T : class => Read(name, check, s_options);

    /// <summary>Reads a table that is written as the preferences keep it.</summary>
    public T ReadStoredForm<T>(string name, Action<T, TuningCheck> check) where T : class => Read(name, check, s_storedForm);

    /// <summary>
    /// Only parses: ranges, texts and pictures are not looked at here, but in Walk.
    /// </summary>
    internal static T Parse<T>(string contentFolder, string file, JsonSerializerOptions? options = null) where T : class
    {
        try
        {
            // A file that holds just null deserializes to null; the exception thrown for it is
            // caught below and becomes a TuningException as well.
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(Path.Combine(contentFolder, file)), options ?? s_options)
                ?? throw new JsonException("is empty");
        }
        catch (JsonException exception)
        {
            // The serializer's path "$.zones[0].type" becomes "zones[0].type"; a bare "$" or no
            // path at all becomes "(top)".
            var field = exception.Path?.TrimStart('$', '.') is { Length: > 0 } path ? path : "(top)";
            // The serializer may add the path and position to its message; they are cut off
            // because the field is already named, and line breaks go so that the message stays one
            // line.
            throw new TuningException(file, field, exception.Message.Split(" Path: ")[0].ReplaceLineEndings(" "));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new TuningException(file, "(top)", "cannot be read");
        }
    }

    /// <summary>
    /// Takes exactly seven characters: "#ff8000" gives 0xff8000, while "#fff" or a text without the
    /// # is refused.
    /// </summary>
    private static Color ParseColor(string text) =>
        text is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Color.Hex(rgb)
            : throw new JsonException("needs a colour as #rrggbb");

    private T Read<T>(string name, Action<T, TuningCheck>? check, JsonSerializerOptions options) where T : class
    {
        var file = new TuningCheck($"tuning/{name}.json", texts);
        var value = Parse<T>(contentFolder, file.Name, options);
        // Comes before the caller's rules, so those can rely on lists without null items and on
        // numbers within their ranges.
        Walk(value, "", null, file);
        check?.Invoke(value, file);
        return value;
    }

    /// <summary>
    /// The marks are the attributes of the nearest property above. Lists and tables hand them on
    /// unchanged, so a range on a list of numbers holds for each number in it.
    /// </summary>
    private void Walk(object? value, string field, object[]? marks, TuningCheck check)
    {
        switch (value)
        {
            case null:
                // Reached for null items in lists and tables, which the serializer lets through;
                // null properties are skipped in WalkFields.
                throw check.Refuse(field, "is empty");
            // These are leaves, so the coordinates of a vector may be negative.
            case Enum or bool or Color or Vector2 or Vector3:
                break;
            case int or float or double:
                var range = marks?.OfType<RangeAttribute>().FirstOrDefault() ?? new(0d, 1e9);
                var number = Convert.ToDouble(value);
                var (min, max) = (Convert.ToDouble(range.Minimum), Convert.ToDouble(range.Maximum));
                // The small tolerance is for floats widened to double: 0.1f becomes 0.1000000015
                // and would otherwise fail a maximum of 0.1.
                check.That(number >= min - 1e-6 && number <= max + 1e-6, field, $"must be from {min} to {max}");
                break;
            case string text:
                if (marks?.OfType<TextKeyAttribute>().Any() == true)
                    check.Text(field, text);
                break;
            case Sprite sprite:
                var drawing = $"icons/{sprite.Name}.svg";
                check.That(File.Exists(Path.Combine(contentFolder, drawing)), field, $"there is no {drawing}");
                break;
            // A dictionary is also an IEnumerable, as a string is, so both cases must stand above
            // the one for lists. The entry's key only serves as part of the field name.
            case IDictionary table:
                foreach (DictionaryEntry entry in table)
                    Walk(entry.Value, $"{field}.{entry.Key}".TrimStart('.'), marks, check);
                break;
            case IEnumerable items:
                foreach (var (index, item) in items.Cast<object>().Index())
                    Walk(item, $"{field}[{index}]", marks, check);
                break;
            default:
                WalkFields(value, field, check);
                break;
        }
    }

    private void WalkFields(object record, string field, TuningCheck check)
    {
        // Uses s_options for both forms, so messages name fields in camel case.
        foreach (var property in s_options.GetTypeInfo(record.GetType()).Properties)
        {
            // Computed properties have neither a setter nor a constructor parameter and are passed
            // over. So are null values: where null is not allowed, the parse has already refused
            // it.
            if ((property.Set is null && property.AssociatedParameter is null) || property.Get?.Invoke(record) is not { } value)
                continue;

            // An attribute written on a record's positional parameter sits on that parameter and
            // not on the property, so both places are searched. The range of RaidTuning.Raiders is
            // found this way.
            object[] marks =
            [
                .. property.AttributeProvider?.GetCustomAttributes(true) ?? [],
                .. property.AssociatedParameter?.AttributeProvider?.GetCustomAttributes(true) ?? [],
            ];
            var name = $"{field}.{property.Name}".TrimStart('.');
            // Length is a matter of the collection itself, so it is tested here; Walk looks only
            // for ranges and text keys.
            if (marks.OfType<MinLengthAttribute>().FirstOrDefault() is { } least)
                check.That(least.IsValid(value), name, $"needs at least {least.Length}");

            Walk(value, name, marks, check);
        }
    }

    /// <summary>Lets a designer write a value in a shorter form than its fields.</summary>
    private sealed class ShortForm<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        /// <summary>
        /// Reads the short form with the converter for TWritten, then converts it. A JsonException
        /// from convert is given its path by the serializer, so Parse can still name the field.
        /// </summary>
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(((JsonConverter<TWritten>)options.GetConverter(typeof(TWritten))).Read(ref reader, typeof(TWritten), options)
                ?? throw new JsonException("is empty"));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tuning is only read.");
    }
}
