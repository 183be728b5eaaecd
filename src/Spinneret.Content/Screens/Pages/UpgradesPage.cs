/*
 * Builds the list of upgrades in a panel over a backdrop that is itself a button. Build makes the
 * frame and an empty list, and gives the dialog Row as the factory for its items. Each row holds a
 * price button and a video button in one place, and the UpgradeItem on it gets both.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;
using Spinneret.Game.UI.Pages.Upgrades;

namespace Spinneret.Content.Screens.Pages;

internal static class UpgradesPage
{
    private const float RowHeight = 172;
    private const float ButtonWidth = 290;
    private const float ButtonHeight = 134;
    private const float Footer = 40;

    public static UpgradesDialog Build(Box parent, GameTuning tuning)
    {
        var page = parent.AddBox("Upgrades");
        var backdrop = page.AddBackdrop();
        var panel = page.AddPagePanel();
        panel.AddWallet(Currency.Meat, Currency.Mutagen);
        var list = panel.AddBox().Stretched(PageParts.Margin, PageParts.HeaderHeight, PageParts.Margin, Footer).AddWellList(10);
        // The last argument is all the height that is not list: 192 for the header, 40 for the
        // footer and 8 of inset above and below, 248 in all. It has to follow any change to how
        // the list is stretched.
        page.Add(new SizedToList(panel, list, PageParts.HeaderHeight + Footer + 2 * PageParts.WellInset));
        return page.Add(new UpgradesDialog
        {
            DialogRectTransform = panel,
            Background = backdrop,
            BackgroundButton = backdrop.AsButton(),
            CloseButton = panel.AddHeading("UpgradesTitle"),
            ScrollRect = list,
            Items = new(list.Content, Row),
        });
    }

    private static UpgradeItem Row()
    {
        var card = PageParts.Detached.AddCard().Blinking().Sized(0, RowHeight).Named("Upgrade");
        var tile = card.AddWell().Sized(132).At(Anchor.Left, 18, 4);
        var sale = card.AddBox("Sale").Sized(ButtonWidth, ButtonHeight).At(Anchor.Right, -18, 3);
        // In a row 172 high the title takes 20 to 80 and the values 84 to 142. Both start at 172,
        // which is 22 past the icon's well, and stop 34 short of the sale box.
        var values = card.AddRow(14, Anchor.Left).Stretched(172, 84, ButtonWidth + 34, 30);
        var video = sale.AddVideoButton(ButtonWidth, ButtonHeight).Localized("UpgradeFree");
        var clock = video.Face.AddPill().Sized(140, 46).CenteredAt(Anchor.Top, 0, 2);
        return card.Box.Add(new UpgradeItem
        {
            Icon = tile.AddIcon(null, 108),
            TitleText = card.AddLabel(new(44)).Aligned(Anchor.Left).Stretched(172, 20, ButtonWidth + 34, 92),
            DescriptionText = values.AddLabel(new(42) { Color = Palette.Gold }).Snug(),
            UnitText = values.AddLabel(TextStyle.Note).Snug(300),
            PriceButton = PriceButton(sale),
            AdPart = video.Box,
            AdButton = video,
            AdTimerText = clock.AddLabel(new(28)),
            BlinkImage = card,
            BlinkColor = Color.Hex(0x3a6a20),
        });
    }

    private static UpgradePriceButton PriceButton(Box parent)
    {
        var (button, face) = parent.AddBareButton(Skins.Green);
        // The tinted face is added first and lies under the normal one, so it is seen only while
        // the enabled box is hidden. The prices come after both and stay readable on either.
        var (disabled, enabled) = (face.AddImage(Skins.Green).Tinted(PriceLook.ShortFace), face.AddImage(Skins.Green));
        var prices = face.AddPriceTags(ButtonWidth - 40, 41, [Currency.Meat, Currency.Mutagen]);
        return button.Box.Add(new UpgradePriceButton(button, enabled.Box, disabled.Box, prices, face.AddMaxPlate(ButtonWidth)));
    }
}
