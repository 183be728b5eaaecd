namespace Spinneret.Game.Core.Utils;

public static class ColorExtension
{
    /// <summary>
    /// Keeps red, green and blue, so raising alpha restores the colour.
    /// </summary>
    public static Color SetTransparent(this Color color) => color with { A = 0 };

    public static Color CopyWithAlpha(this Color color, float alpha) => color with { A = alpha };
}
