namespace Spinneret.Platform.Controls;

public enum FontWeight
{
    ExtraBold,
    SemiBold,
}

/// <summary>Measures letters and sprites. This one estimates; a host that has the font and the drawings brings its own.</summary>
public class Ruler
{
    /// <summary>How far a letter moves the pen, as a fraction of the font size.</summary>
    public virtual float Advance(char letter, FontWeight weight) => letter == ' ' ? 0.26f : 0.6f;

    public virtual Vector2? SizeOf(Sprite sprite) => null;
}
