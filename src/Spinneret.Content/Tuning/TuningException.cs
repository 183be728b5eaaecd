namespace Spinneret.Content.Tuning;

/// <summary>Tuning that the game refuses to start with. The message is one line that names the file and the field.</summary>
public sealed class TuningException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");
