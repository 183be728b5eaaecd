/*
 * Holds a colour as four floats that nothing here clamps, so a channel may go above 1.
 */
namespace Spinneret.Platform.Graphics;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Alphas multiply too, so 0.5 times 0.5 leaves 0.25; white changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Scalar.Lerp holds t between 0 and 1, so a blend never overshoots either colour.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(Scalar.Lerp(a.R, b.R, t), Scalar.Lerp(a.G, b.G, t), Scalar.Lerp(a.B, b.B, t), Scalar.Lerp(a.A, b.A, t));

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);
}
