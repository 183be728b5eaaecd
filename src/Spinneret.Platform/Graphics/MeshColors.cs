namespace Spinneret.Platform.Graphics;

/// <summary>A byte a channel, red in the lowest; a few glows are brighter than white and keep their floats.</summary>
public sealed class MeshColors(ReadOnlySpan<Color> colors) : CornerValues<Color>(colors)
{
    private const float Steps = 255;

    protected override bool Fits(Color color) =>
        Math.Min(Math.Min(color.R, color.G), Math.Min(color.B, color.A)) >= 0
        && Math.Max(Math.Max(color.R, color.G), Math.Max(color.B, color.A)) <= 1;

    protected override uint Pack(Color color) =>
        Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    protected override Color Unpack(uint packed) =>
        new(Channel(packed), Channel(packed >> 8), Channel(packed >> 16), Channel(packed >> 24));

    private static uint Byte(float channel) => (uint)MathF.Round(channel * Steps);

    private static float Channel(uint packed) => (packed & 255) / Steps;
}
