namespace Spinneret.Platform.Controls;

public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    /// <summary>What the margins take from a width and a height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Margins(float all) => new(all, all);
}
