using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Screens.Services;

public static class ShopPage
{
    private const float TabBarHeight = 230;

    public static ShopDialog Build(Box parent, GameTuning tuning)
    {
        var page = parent.AddBox("Shop");
        var background = page.AddImage().Tinted(Palette.Night).Solid();
        var panel = page.AddPanel().WithBorder(1.25f).Stretched(24, 90, 24, TabBarHeight + 14);
        panel.AddRibbon(640).CenteredAt(Anchor.Top, 0, -4).Localized("Shop_Title");

        var counters = panel.AddRow(60).AlongTop(92, 88);
        var well = panel.AddWell().Stretched(26, 236, 26, 40);
        panel.AddLabel(TextStyle.Note).AlongTop(48, 180, 40).Localized("Shop_TicketHint");
        return page.Add(new ShopDialog
        {
            DialogRectTransform = panel.Box,
            Background = background,
            CloseButton = panel.AddCloseButton().CenteredAt(Anchor.TopRight, -44, -18),
            ScrollRect = well.AddScrollList(20, new(0, 16, 0, 20)).Stretched(8),
            MeatCounter = Counter(Icons.Meat),
            MutagenCounter = Counter(Icons.Mutagen),
            RvTicketCounter = Counter(tuning.Ads.TicketIconSprite),
        });

        ShopCounter Counter(Sprite icon)
        {
            var counter = counters.AddCounter(icon);
            return counter.Box.Add(new ShopCounter(counter.Label));
        }
    }
}
