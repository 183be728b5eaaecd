namespace Spinneret.Platform.Controls;

public enum Fill
{
    Whole,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// A sprite stretched over its box, or without one a plain colour. A sprite whose drawing declares a border is sliced:
/// its corners keep their shape, also at the moving end of a bar.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The colour is added to the sprite's instead of multiplying it, so black is none. Its alpha still fades.</summary>
    public bool AddsColor { get; set; }

    /// <summary>The sprite keeps its proportions, centred in the box.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales the border of a sliced sprite, so that one drawing serves large and small boxes.</summary>
    public float BorderScale { get; set; } = 1;

    public Fill Fill { get; set; }

    /// <summary>From 0 to 1; what is not a number, like 0 of 0 health, reads as empty.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Gives the box the size that the sprite was drawn at.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null && Controls.Ruler.SizeOf(Sprite) is { } size)
            Box.Size = size;
    }
}
