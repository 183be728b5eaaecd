/*
 * Checks that a Drawing keeps what it needs to paint after a forced collection has finalised
 * whatever parsing left behind.
 */
using SkiaSharp;
using Spinneret.Desktop.Interface;

namespace Spinneret.Desktop.Tests.Interface;

public sealed class DrawingTests
{
    [Fact]
    public void A_drawing_still_paints_its_picture_once_the_parsed_file_is_gone()
    {
        var drawing = Drawing.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="2"><rect width="4" height="2" fill="#ff0000"/></svg>""");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        using var pixels = drawing.Rasterise(2);

        Assert.Equal(new Vector2(4, 2), drawing.Size);
        // Scale 2 makes 8 by 4 pixels, so this one lies in the middle, clear of edge shading.
        Assert.Equal(SKColors.Red, pixels.GetPixel(4, 2));
    }
}
