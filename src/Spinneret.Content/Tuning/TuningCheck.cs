/*
 * Turns a broken rule into a TuningException that names the file, the field and the problem. The
 * other tests all end in That, which throws through Refuse.
 */
namespace Spinneret.Content.Tuning;

/// <summary>Holds one tuning file to its rules; the first broken rule throws.</summary>
public sealed class TuningCheck(string name, LocaleTables texts)
{
    public string Name => name;

    public TuningException Refuse(string field, string problem) => new(name, field, problem);

    public void That(bool holds, string field, string problem)
    {
        if (!holds)
            throw Refuse(field, problem);
    }

    public void Text(string field, string key) => That(texts.Has(key), field, $"there is no text \"{key}\"");

    /// <summary>
    /// Strictly: [1, 3, 3] fails, while an empty list or a single value passes.
    /// </summary>
    public void Ascending(IReadOnlyList<int> values, string field) =>
        That(values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second), field, "must be ascending");

    /// <summary>Every wanted key is there, and none twice.</summary>
    public void OneEach<T>(IEnumerable<T> present, IEnumerable<T> wanted, string field) where T : notnull
    {
        var counts = present.CountBy(key => key).ToDictionary();
        // Keys that are present but not wanted are tested too, yet only for duplicates. With
        // nothing wanted, this is a plain uniqueness test.
        foreach (var key in wanted.Concat(counts.Keys))
            That(counts.GetValueOrDefault(key) == 1, field, $"needs exactly one entry for {key}");
    }
}
