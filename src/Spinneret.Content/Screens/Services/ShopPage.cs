/*
 * Lays out the shop page under the given parent and returns the dialog that drives it. The
 * backdrop, the panel, the row of counters, the hint and the product list are made first, because
 * the dialog is handed references to them.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Screens.Pages;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Screens.Services;

public static class ShopPage
{
    private const float HintHeight = 48;

    public static ShopDialog Build(Box parent, GameTuning tuning)
    {
        var page = parent.AddBox("Shop");
        var backdrop = page.AddBackdrop();
        var panel = page.AddPagePanel();

        // Empty: the shop's counters are set by the page, and tickets are no currency.
        var counters = panel.AddWallet();
        panel.AddLabel(TextStyle.Note).AlongTop(HintHeight, PageParts.HeaderHeight - 12, 40).Localized("Shop_TicketHint");
        // The list starts lower by HintHeight, so a change to that constant resizes the hint and
        // moves the list with it.
        var list = panel.AddBox().Stretched(PageParts.Margin, PageParts.HeaderHeight + HintHeight, PageParts.Margin, 40);
        return page.Add(new ShopDialog
        {
            DialogRectTransform = panel,
            Background = backdrop,
            CloseButton = panel.AddHeading("Shop_Title"),
            ScrollRect = list.AddWellList(20),
            MeatCounter = Counter(Icons.Meat),
            MutagenCounter = Counter(Icons.Mutagen),
            RvTicketCounter = Counter(tuning.Ads.TicketIconSprite),
        });

        // Initialisers run in written order, so the row fills with meat, mutagen and then tickets.
        ShopCounter Counter(Sprite icon)
        {
            var counter = counters.AddCounter(icon);
            return counter.Box.Add(new ShopCounter(counter.Label));
        }
    }
}
