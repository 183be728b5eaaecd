namespace Spinneret.Content.Screens.Kit;

/// <summary>How a label looks; vary one with <c>with</c>. Every style shrinks to fit its box.</summary>
/// <param name="Size">Canvas points. Under 28 a text is hard to read in a small window.</param>
public sealed record TextStyle(float Size)
{
    public static TextStyle Huge { get; } = new(110);
    public static TextStyle Title { get; } = new(62);
    public static TextStyle Heading { get; } = new(48);
    public static TextStyle Normal { get; } = new(40);
    public static TextStyle Small { get; } = new(31);

    /// <summary>For sentences: lighter, without an outline, and wrapping.</summary>
    public static TextStyle Body { get; } =
        new(38) { Weight = FontWeight.SemiBold, Color = Palette.Lilac, Outlined = false, Wraps = true };

    public static TextStyle Note { get; } = Body with { Size = 30 };

    public Color Color { get; init; } = Color.White;

    public FontWeight Weight { get; init; }

    public bool Outlined { get; init; } = true;

    public bool Wraps { get; init; }
}
