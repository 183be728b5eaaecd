/*
 * Loads one table of texts per language and refuses the set unless the tables agree. The
 * constructor compares each key found in any language with the first language's text, so a bad
 * translation stops loading rather than failing when shown.
 */
using System.Text;

namespace Spinneret.Content.Tuning;

/// <summary>The texts of every language. All have the same keys, each with the same placeholders.</summary>
public sealed class LocaleTables
{
    // The stored "LocaleIndex" counts in this order.
    private static readonly (string Code, string NativeName)[] s_languages =
        [("en", "English"), ("es", "Español"), ("de", "Deutsch")];

    public LocaleTables(string contentFolder)
    {
        All = [.. s_languages.Select(language => (language.Code, language.NativeName,
            TuningReader.Parse<Dictionary<string, string>>(contentFolder, FileOf(language.Code))))];

        // Keys come from all the tables, so one that exists only in German is caught too, as
        // missing from English.
        foreach (var key in All.SelectMany(locale => locale.Texts.Keys).Distinct())
        {
            var expected = Placeholders(All[0].Code, All[0].Texts, key);
            foreach (var (code, _, texts) in All)
            {
                if (Placeholders(code, texts, key) != expected)
                    throw new TuningException(FileOf(code), key, $"needs {expected} placeholders");
            }
        }
    }

    public IReadOnlyList<(string Code, string NativeName, Dictionary<string, string> Texts)> All { get; }

    /// <summary>
    /// One table is enough to ask, since the constructor has made sure that they share their keys.
    /// </summary>
    public bool Has(string key) => All[0].Texts.ContainsKey(key);

    private static string FileOf(string code) => $"locales/{code}.json";

    private static int Placeholders(string code, Dictionary<string, string> texts, string key)
    {
        // An empty text counts as missing.
        if (texts.GetValueOrDefault(key) is not { Length: > 0 } text)
            throw new TuningException(FileOf(code), key, "the text is missing");

        try
        {
            // This is the highest index plus one, not the number of placeholders: "{0} of {0}"
            // gives 1 and "{1}" gives 2.
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            throw new TuningException(FileOf(code), key, "has a broken placeholder");
        }
    }
}
