using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Screens.Pages;

namespace Spinneret.Content.Screens.Dialogs;

internal static class ChooseSpiderPopup
{
    // The bubble floats this far over the haven, clear of the player who stands on it.
    private const float Lift = 130;

    // The bars along the top and the bottom, and room for the warning, which overhangs the bubble.
    private static readonly Margins s_clearance = new(70, 360, 70, 230);

    public static ChooseSpiderDialog Build(Box parent)
    {
        var group = parent.AddGroup(nameof(ChooseSpiderDialog));
        group.Box.Add(new HiddenWhilePaused(group));
        var tip = group.AddBox("Tip").Sized(0);
        AddTail(tip, Palette.Ink, 56);
        var bubble = tip.AddRow(20, padding: new(40, 36, 40, 84), fit: Fit.Width).Sized(0, 380).At(Anchor.Bottom, 0, Lift);

        // Ivory, because a plum panel is lost against the nest's floor.
        bubble.AddImage(Skins.Plate).Tinted(Palette.Ink).Solid().OutsideLayout().AddImage(Skins.Plate).Tinted(Palette.Ivory)
            .WithBorder(0.8f).Stretched(8);
        AddTail(tip, Palette.Ivory, 40);

        // Under the cards, since the tutorial's hand comes from above.
        var titleStyle = TextStyle.Normal with { Color = Palette.DarkPlum, Outlined = false };
        bubble.AddLabel(titleStyle).Localized("ChooseSpider_Title").AlongBottom(60, 20, 22).OutsideLayout();

        var (warrior, knight) = (SpiderCards.Selection(), SpiderCards.UnlockSelection());
        bubble.AddChild(warrior.Box);
        bubble.AddChild(knight.Box);
        var warning = bubble.AddImage(Skins.Red).WithBorder(0.7f).Sized(430, 92).CenteredAt(Anchor.Top, 0, 14);
        warning.OutsideLayout().AddLabel(new(34)).Localized("ChooseSpider_NoRoom").Stretched(20, 4, 20, 14);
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

    private static void AddTail(Box tip, Color color, float side) =>
        tip.AddImage(Skins.Plate).Tinted(color).WithBorder(0.2f).Sized(side).At(Anchor.Center, 0, Lift + 4).Turned(45);
}
