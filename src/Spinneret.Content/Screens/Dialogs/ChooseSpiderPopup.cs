using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Screens.Pages;

namespace Spinneret.Content.Screens.Dialogs;

internal static class ChooseSpiderPopup
{
    // The bubble floats this far over the haven, clear of the player who stands on it.
    private const float Lift = 130;

    // The bars along the top and the bottom, and room for the warning, which overhangs the bubble.
    private static readonly Margins s_clearance = new(60, 420, 60, 230);

    public static ChooseSpiderDialog Build(Box parent)
    {
        var group = parent.AddGroup(nameof(ChooseSpiderDialog));
        group.Box.Add(new HiddenWhilePaused(group));
        var tip = group.AddBox("Tip").Sized(0);
        tip.AddImage(Skins.Plate).Tinted(Palette.Ink).WithBorder(0.3f).Sized(76).At(Anchor.Center, 0, Lift + 8).Turned(45);
        var bubble = tip.AddRow(20, padding: new(50, 92, 50, 44), fit: Fit.Width).Sized(0, 416).At(Anchor.Bottom, 0, Lift);
        bubble.AddPanel().OutsideLayout();
        bubble.AddLabel(TextStyle.Normal).Localized("ChooseSpider_Title").AlongTop(60, 22, 26).OutsideLayout();

        var (warrior, knight) = (SpiderCards.Selection(), SpiderCards.UnlockSelection());
        bubble.AddChild(warrior.Box);
        bubble.AddChild(knight.Box);
        var warning = bubble.AddImage(Skins.Red).WithBorder(0.7f).Sized(430, 84).CenteredAt(Anchor.Top, 0, 34).OutsideLayout();
        warning.AddLabel(new(34)).Localized("ChooseSpider_NoRoom").Stretched(20, 4, 20, 14);
        return group.Box.Add(new ChooseSpiderDialog
        {
            DialogRectTransform = tip,
            Bubble = bubble,
            Clearance = s_clearance,
            LivingCellsWarning = warning.Box,
            WarriorSelection = warrior,
            KnightSelection = knight,
            LockedColor = SpiderCards.LockedColor,
        });
    }
}
