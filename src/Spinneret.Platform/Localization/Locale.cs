namespace Spinneret.Platform.Localization;

/// <summary>A language: its code, its name in its own words, and its "LocalizationTable".</summary>
public sealed record Locale(string Code, string NativeName, IReadOnlyDictionary<string, string> Table);
