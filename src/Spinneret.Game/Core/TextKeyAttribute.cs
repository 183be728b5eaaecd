namespace Spinneret.Game.Core;

/// <summary>Marks a tuning text that names an entry of the string table, so that a missing entry is caught at start.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class TextKeyAttribute : Attribute;
