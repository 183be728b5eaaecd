/*
 * Builds the small countdown panel that announces an interstitial while the game runs on, inside a
 * group that HiddenWhilePaused controls.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

internal static class InterstitialNotice
{
    /// <summary>It catches no press: the player goes on steering through it.</summary>
    public static InterstitialTimerDialog Build(Box parent)
    {
        var group = parent.AddGroup(nameof(InterstitialTimerDialog));
        group.Box.Add(new HiddenWhilePaused(group));
        // The bar is 414 wide and ends 36 from the right, so it starts at 600 - 36 - 414 = 150, in
        // line with the label and clear of the icon, which ends at 134.
        var panel = group.AddImage(Skins.Panel).Sized(600, 170).CenteredAt(Anchor.Bottom, 0, 400);
        panel.AddIcon(Icons.Video, 104).At(Anchor.Left, 30, 6);
        return group.Box.Add(new InterstitialTimerDialog
        {
            DialogRectTransform = panel.Box,
            TimerLabel = panel.AddLabel(TextStyle.Normal).Stretched(150, 22, 36, 86),
            ProgressBar = panel.AddBar(Palette.Gold, 414, 40).At(Anchor.BottomRight, -36, 40).Fill,
        });
    }
}
