namespace Spinneret.Platform.Graphics;

/// <summary>A picture by name: the drawing <c>content/icons/NAME.svg</c>. Two sprites of one name are equal.</summary>
public record Sprite(string Name);
