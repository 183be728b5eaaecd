/*
 * Checks the picture's size and place in a window, and that window points, counted down from the
 * top, become screen points counted up from the bottom.
 */
using Spinneret.Desktop.Windowing;

namespace Spinneret.Desktop.Tests.Windowing;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 540, 960, 0, 0)]
    [InlineData(1000, 800, 450, 800, 275, 0)]
    [InlineData(450, 1001, 450, 800, 0, 101)]
    [InlineData(1200, 1, 1, 1, 599, 0)]
    [InlineData(0, 0, 1, 1, 0, -1)]
    public void The_picture_is_centred_and_a_click_on_its_corner_lands_there(
        int windowWidth, int windowHeight, int width, int height, int left, int top)
    {
        var box = Letterbox.Fit(windowWidth, windowHeight);

        Assert.Equal(new(width, height), box.Size);
        Assert.Equal(new(0, height), box.ToScreen(new(left, top)));
        Assert.Equal(new(width, 0), box.ToScreen(new(left + width, top + height)));
    }
}
