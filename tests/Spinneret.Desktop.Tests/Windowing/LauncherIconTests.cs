/*
 * Compares the images inside the launcher's .ico file with the SVG icon drawn afresh at the same
 * sizes. It walks the icon's directory by hand, decodes each image and measures the mean
 * difference per channel byte.
 */
using SkiaSharp;
using Spinneret.Desktop.Interface;

namespace Spinneret.Desktop.Tests.Windowing;

public sealed class LauncherIconTests
{
    // Two renderings of one picture differ in their edges' shading, a changed picture in whole areas.
    private const double MostMeanDifference = 4;

    [Fact]
    public void The_Windows_launcher_shows_the_window_icon_at_every_size()
    {
        var root = Repository.Folder;
        var icon = File.ReadAllBytes(Path.Combine(root, "src", "Spinneret.Desktop", "Spinneret.ico"));
        var drawing = Drawing.FromSvg(File.ReadAllText(Path.Combine(root, "content", "icons", "app-icon.svg")));

        var sides = new List<int>();
        for (var entry = 0; entry < BitConverter.ToUInt16(icon, 4); entry++)
        {
            // An icon file has a 6-byte header, with the image count at byte 4, then 16 bytes per
            // entry. An entry starts with its width and holds the image's length at 8 and its
            // offset at 12.
            var at = 6 + (16 * entry);
            // The width is a single byte, so 256 is stored as 0.
            var side = icon[at] == 0 ? 256 : icon[at];
            var image = icon.AsSpan(BitConverter.ToInt32(icon, at + 12), BitConverter.ToInt32(icon, at + 8));
            using var decoded = SKBitmap.Decode(image);
            using var shown = decoded.Copy(SKColorType.Rgba8888);
            using var drawn = drawing.Rasterise(side / drawing.Size.X);

            Assert.Equal((side, side), (shown.Width, shown.Height));
            Assert.InRange(MeanDifference(shown, drawn), 0, MostMeanDifference);
            sides.Add(side);
        }

        Assert.Equal([16, 24, 32, 48, 64, 256], sides);
    }

    // Both premultiplied, in the same order of channels.
    private static double MeanDifference(SKBitmap shown, SKBitmap drawn) =>
        shown.Bytes.Zip(drawn.Bytes, (a, b) => (double)Math.Abs(a - b)).Average();
}
