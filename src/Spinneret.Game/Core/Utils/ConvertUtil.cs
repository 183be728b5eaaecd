/*
 * Shortens amounts for display and converts colours between floats from 0 to 1, bytes from 0 to
 * 255 and one packed integer. The overloads chain through Vector4 and Color32, so the order of the
 * channels is settled in few places. Packing rounds to the nearest byte, while ToColor32 on its
 * own cuts the fraction off.
 */
using System.Globalization;

namespace Spinneret.Game.Core.Utils;

public readonly record struct Color32(byte R, byte G, byte B, byte A);

public static class ConvertUtil
{
    /// <summary>The short form of an amount: 950, 1.5K, 2.3M.</summary>
    public static string ConvertFloat(float value) => value switch
    {
        >= 1_000_000 => $"{Format(Math.Round(value / 1_000_000d, 1))}M",
        >= 1_000 => $"{Format(Math.Round(value / 1_000d, 1))}K",
        _ => Format(Math.Round(value, 2)),
    };

    /// <summary>
    /// The invariant culture keeps the point as decimal mark, so 1.5 never turns into 1,5 under
    /// another locale.
    /// </summary>
    public static string Format(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Packed as alpha, red, green, blue from the top byte down.</summary>
    public static int ToInt(Color color) =>
        ToInt(ToColor32(Vector4.Round(new Vector4(color.R, color.G, color.B, color.A) * 255), 1));

    /// <summary>
    /// An alpha of 128 or more sets the sign bit, so opaque white comes out as -1.
    /// </summary>
    public static int ToInt(Color32 color) => (color.A << 24) | (color.R << 16) | (color.G << 8) | color.B;

    public static Color ToColor(int argb) => ToColor(ToColor32(argb));

    public static Color ToColor(Color32 color) => ToColor(new Vector4(color.R, color.G, color.B, color.A) / 255);

    public static Color ToColor(Vector3 rgb) => new(rgb.X, rgb.Y, rgb.Z);

    public static Color ToColor(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color32 ToColor32(int argb) => new((byte)(argb >> 16), (byte)(argb >> 8), (byte)argb, (byte)(argb >> 24));

    /// <summary>
    /// Truncates: 0.999 becomes 254.745 and then 254, where ToInt would give 255.
    /// </summary>
    public static Color32 ToColor32(Color color) => ToColor32(new Vector4(color.R, color.G, color.B, color.A));

    public static Color32 ToColor32(Vector3 rgb) => ToColor32(new Vector4(rgb, 1));

    public static Color32 ToColor32(Vector4 rgba) => ToColor32(rgba, 255);

    private static Color32 ToColor32(Vector4 v, float scale) =>
        new((byte)(v.X * scale), (byte)(v.Y * scale), (byte)(v.Z * scale), (byte)(v.W * scale));
}
