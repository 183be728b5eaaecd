using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens;

public static class PopUpTexts
{
    // Above the spider, or below it where a camp's reward is shown there.
    private static readonly float[] s_places = [380, -380];

    /// <summary>An announcement across the upper half of its parent, that keeps clear of the labels in another.</summary>
    public static EventPopUpText Build(Box parent, Box avoided)
    {
        var box = parent.AddBox("Announcement").Sized(960, 200).At(Anchor.Center, 0, s_places[0]).Hidden();
        var glow = box.AddImage(new("announcement-glow")).Stretched(-60, -40);
        return box.Add(new EventPopUpText(box.AddLabel(TextStyle.Title with { Wraps = true }), glow, avoided, s_places));
    }
}
