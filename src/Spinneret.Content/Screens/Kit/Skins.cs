namespace Spinneret.Content.Screens.Kit;

/// <summary>The drawings of the kit. All but the round ones are sliced, and fit any box.</summary>
public static class Skins
{
    public static Sprite Panel { get; } = new("kit-panel");

    /// <summary>Lighter than a panel, to lie on one or in a well.</summary>
    public static Sprite Card { get; } = new("kit-card");

    public static Sprite Well { get; } = new("kit-well");
    public static Sprite Pill { get; } = new("kit-pill");
    public static Sprite Ribbon { get; } = new("kit-ribbon");
    public static Sprite GoldRibbon { get; } = new("kit-ribbon-gold");

    // Buttons; they also make good coloured tiles behind an icon.
    public static Sprite Green { get; } = new("kit-button-green");
    public static Sprite Gold { get; } = new("kit-button-gold");
    public static Sprite Grey { get; } = new("kit-button-grey");
    public static Sprite Plum { get; } = new("kit-button-plum");
    public static Sprite Red { get; } = new("kit-button-red");
    public static Sprite Blue { get; } = new("kit-button-blue");
    public static Sprite RoundGreen { get; } = new("kit-round-green");
    public static Sprite RoundGold { get; } = new("kit-round-gold");
    public static Sprite RoundPlum { get; } = new("kit-round-plum");
    public static Sprite RoundRed { get; } = new("kit-round-red");
    public static Sprite RoundBlue { get; } = new("kit-round-blue");

    // Shaded white, to be tinted
    public static Sprite WhiteCard { get; } = new("kit-card-white");
    public static Sprite WhiteRibbon { get; } = new("kit-ribbon-white");
    public static Sprite Bar { get; } = new("kit-bar");

    // Flat white, to be tinted
    public static Sprite Plate { get; } = new("kit-plate");
    public static Sprite Frame { get; } = new("kit-frame");
    public static Sprite Disc { get; } = new("kit-disc");
    public static Sprite Ring { get; } = new("kit-ring");
    public static Sprite ThinRing { get; } = new("kit-thin-ring");
}
