using System.Globalization;

namespace Spinneret.Platform.Localization;

/// <summary>Texts in the selected language.</summary>
public static class Texts
{
    public static string Get(string key) => Stage.Current.Localization.Get(key);

    /// <summary>Fills in {0}, {1} and so on.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);
}
