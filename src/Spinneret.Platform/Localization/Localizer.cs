namespace Spinneret.Platform.Localization;

/// <summary>The languages on offer and the one in use. The first is the default, and fills the gaps of the others.</summary>
public sealed class Localizer
{
    private readonly HashSet<string> _reportedKeys = [];

    /// <summary>Another language was selected.</summary>
    public event Action? Changed;

    public IReadOnlyList<Locale> Locales { get; private set; } = [];

    public bool IsInitialized => Locales.Count > 0;

    /// <summary>-1 until the locales are loaded.</summary>
    public int SelectedIndex { get; private set; } = -1;

    public Locale? Selected => IsInitialized ? Locales[SelectedIndex] : null;

    private Locale? Fallback => IsInitialized ? Locales[0] : null;

    /// <summary>Loading again keeps the selected language, if it is still on offer.</summary>
    public void Load(IEnumerable<Locale> locales)
    {
        List<Locale> loaded = [.. locales];
        var kept = loaded.FindIndex(locale => locale.Code == Selected?.Code);
        (Locales, SelectedIndex) = (loaded, loaded.Count == 0 ? -1 : Math.Max(kept, 0));
        Changed?.Invoke();
    }

    public void Select(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Locales.Count, nameof(index));
        if (index == SelectedIndex)
            return;

        SelectedIndex = index;
        Changed?.Invoke();
    }

    /// <summary>A key that no language has is shown as it is, and logged as an error once.</summary>
    public string Get(string key)
    {
        if ((Selected?.Table.GetValueOrDefault(key) ?? Fallback?.Table.GetValueOrDefault(key)) is { } text)
            return text;

        if (_reportedKeys.Add(key))
            Log.Error($"LocalizationTable has no text for the key '{key}'");

        return key;
    }
}
