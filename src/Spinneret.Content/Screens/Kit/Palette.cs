namespace Spinneret.Content.Screens.Kit;

/// <summary>The colours of the interface. Green buys, gold is a video, grey is locked, red is a badge.</summary>
public static class Palette
{
    /// <summary>Every outline.</summary>
    public static Color Ink { get; } = Color.Hex(0x1e1230);

    /// <summary>Behind the panels of a page, and inside wells.</summary>
    public static Color Night { get; } = Color.Hex(0x2c1e47);

    public static Color DarkPlum { get; } = Color.Hex(0x45306f);
    public static Color Plum { get; } = Color.Hex(0x6d4fa3);
    public static Color Lilac { get; } = Color.Hex(0xe2d5fb);
    public static Color Ivory { get; } = Color.Hex(0xfff4d6);
    public static Color Green { get; } = Color.Hex(0x7fe83f);
    public static Color Gold { get; } = Color.Hex(0xffd23f);
    public static Color Orange { get; } = Color.Hex(0xff9a2e);
    public static Color Red { get; } = Color.Hex(0xff4f55);
    public static Color Blue { get; } = Color.Hex(0x55b8ff);
    public static Color Grey { get; } = Color.Hex(0xaaa6b8);

    /// <summary>Over the game, behind a dialog.</summary>
    public static Color Dim { get; } = Color.Hex(0x190b33, 0.82f);
}
