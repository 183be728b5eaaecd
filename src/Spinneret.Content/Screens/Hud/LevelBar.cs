/*
 * Assembles the experience display of the game screen: two bars and a disc in one box, whose parts
 * are handed to a single ExperienceBar component.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Hud;

internal static class LevelBar
{
    public static ExperienceBar Build(IBoxed parent)
    {
        var box = parent.AddBox("Level bar").Sized(560, 128).At(Anchor.TopLeft, 24, -22);
        var experience = box.AddBar(Palette.Blue, 470, 62).At(Anchor.TopLeft, 90, -14);
        var bones = box.AddBar(Palette.Ivory, 340, 36).At(Anchor.TopLeft, 96, -80);
        // Added after the bars, so it lies over their left ends: it spans 0 to 128, while they
        // start at 90 and 96.
        var disc = box.AddIcon(Skins.RoundBlue, 128).CenteredAt(Anchor.Left, 64);
        return box.Add(new ExperienceBar
        {
            ExperienceHeader = disc.AddLabel(TextStyle.Title).Stretched(16, 8, 16, 16),
            ExperienceIcon = disc.Box,
            Experience = experience.AsProgress(),
            Counter = experience.Label,
            BonesProgress = bones.AsProgress(),
            Bone = bones.AddIcon(Icons.Bone, 64).CenteredAt(Anchor.Right, 22, -8).Box,
        });
    }
}
