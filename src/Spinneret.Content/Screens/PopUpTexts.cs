using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens;

public static class PopUpTexts
{
    /// <summary>An announcement across the upper half of its parent.</summary>
    public static EventPopUpText Build(Box parent)
    {
        var box = parent.AddBox("Announcement").Sized(960, 200).At(Anchor.Center, 0, 380).Hidden();
        var glow = box.AddImage(new("announcement-glow")).Stretched(-60, -40);
        return box.Add(new EventPopUpText(box.AddLabel(TextStyle.Title with { Wraps = true }), glow));
    }
}
