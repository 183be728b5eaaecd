/*
 * Builds the full-screen reward display: a dimmed background, a banner with the title, and a group
 * with the icon, count and confirm button. The banner hangs on the root, outside the group, so
 * RewardDialog can move it between two marker boxes while it fades the group separately.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

internal static class RewardWindow
{
    private const float BannerHeight = 450;

    public static RewardDialog Build(Box parent)
    {
        var root = parent.AddBox(nameof(RewardDialog));
        var dim = root.AddDim().Faded(0.9f);
        var group = root.AddGroup("Reward");
        var stand = group.AddBox("Stand").Sized(0).At(Anchor.Center, 0, 50);
        stand.AddIcon(Icons.Glow, 1000).Tinted(Palette.Orange).Faded(0.9f);
        var rays = stand.AddIcon(Icons.Rays, 1150).Tinted(Palette.Gold);
        // A child of the large rays, so it turns along with them as RotationPart; the 15 degrees
        // keep the two bursts from coinciding.
        var glow = rays.AddIcon(Icons.Rays, 700).Turned(15);
        var icon = stand.AddIcon(Icons.GiftChest, 480);
        var counter = stand.AddPill().Sized(520, 124).WithBorder(float.PositiveInfinity).CenteredAt(Anchor.Center, 0, -320);
        // Built at its destination, where MoveTo also lies. MoveFrom is 180 above the top edge,
        // one banner height, so a banner centred there is wholly out of view.
        var banner = root.AddRibbon(1000, 180, Skins.GoldRibbon).CenteredAt(Anchor.Center, 0, BannerHeight);
        return root.Add(new RewardDialog
        {
            Background = dim,
            MovePart = banner.Box,
            MoveFrom = root.AddBox("Banner's start").Sized(0).CenteredAt(Anchor.Top, 0, banner.Box.Height),
            MoveTo = root.AddBox("Banner's place").Sized(0).CenteredAt(Anchor.Center, 0, BannerHeight),
            RotationPart = rays.Box,
            CanvasGroup = group,
            Title = banner.Label,
            Icon = icon,
            Glow = glow,
            CounterObject = counter.Box,
            Count = counter.AddLabel(new(76)).Stretched(44, 8),
            OkButton = group.AddButton(Skins.Green, 480, 150).Localized("Reward_Confirm").CenteredAt(Anchor.Center, 0, -480),
        });
    }
}
