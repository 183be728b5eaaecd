/*
 * Builds the loading picture on a canvas layer of its own, the art first so that logo and bar lie
 * over it, and returns the bar as a slider.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens;

public static class LoadingPicture
{
    public static Slider Build(Node parent)
    {
        var art = parent.AddChild(new Canvas(CanvasLayer.Loading)).AddImage(Icons.LoadingArt).Solid();
        art.AddImage(Icons.Logo).Sized(900, 360).At(Anchor.Top, 0, -270);
        var bar = art.AddBar(Palette.Green, 800, 72).At(Anchor.Bottom, 0, 110);
        bar.Label.Localized("Loading");
        return bar.AsProgress();
    }
}
