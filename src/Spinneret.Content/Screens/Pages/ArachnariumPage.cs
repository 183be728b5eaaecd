/*
 * Builds the page that lists the spiders in groups. Build lays out the gate, the wallet and the
 * scrolling list, and hands Group to the screen as the factory for the list's content. Each group
 * in turn gets Unit and Placeholder as factories that fill one and the same column. Both start
 * from Card, whose width of 0 is left for that wide column to set.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;
using Spinneret.Game.UI.Pages.Arachnarium;

namespace Spinneret.Content.Screens.Pages;

internal static class ArachnariumPage
{
    private const float CardHeight = 250;
    private const float TileSide = 208;
    /// <summary>
    /// The tile ends 226 points from the card's left edge (18 + 208), so text at 246 keeps 20 clear
    /// of it.
    /// </summary>
    private const float TextLeft = TileSide + 38;
    private const float ButtonWidth = 236;
    private const float ButtonHeight = 112;

    public static ArachnariumScreen Build(Box parent, GameTuning tuning)
    {
        var gate = parent.AddGate("Arachnarium", "ArachnariumTitle", PageParts.HeaderHeight + 20);
        gate.TopPart.AddWallet(Currency.Mutagen, Currency.BeastCoin);
        var list = gate.BottomPart.AddBox().Stretched(PageParts.Margin, PageParts.Margin, PageParts.Margin, 40).AddWellList(14);
        return gate.CanvasGroup.Box.Add(new ArachnariumScreen
        {
            Gate = gate,
            ScrollRect = list,
            Groups = new(list.Content, Group),
            PopupTextVisibleTime = tuning.Hud.PoweredUpSeconds,
        });
    }

    private static SpidersGroup Group()
    {
        var group = PageParts.Detached.AddColumn(8, fit: Fit.Height, wide: true).Sized(0).Named("Group");
        var heading = group.AddBox("Heading").Sized(0, 76);
        var line = heading.AddImage().Faded(0.6f).AlongTop(6, 28, 12);
        // 84 high in a heading of 76 and 2 below its middle, the ribbon hangs out 6 at the bottom,
        // within the column's spacing of 8.
        var ribbon = heading.AddRibbon(520, 84, Skins.WhiteRibbon).At(Anchor.Center, 0, -2);
        return group.Add(new SpidersGroup(ribbon.Label, [line, ribbon.Icon], new(group, Unit), new(group, Placeholder)));
    }

    private static SpiderUnit Unit()
    {
        var card = Card();
        var tile = card.AddTile(TileSide).At(Anchor.Left, 18, 4).Tinted(Palette.Grey);
        // The three stats share the well's width equally, in the order in which the initializer
        // below calls Stat: health, attack, speed.
        var stats = card.AddWell().WithBorder(0.7f).Sized(430, 70).At(Anchor.BottomLeft, TextLeft - 4, 26).AddRow(equal: true);
        var sale = AddSale(card);
        // The initializer adds boxes as it runs, so its order is also the drawing order: the lock
        // lies over the icon, the badges over the buy button and the selection frame over the
        // whole card.
        return card.Box.Add(new SpiderUnit
        {
            Background = card.Blinking(),
            IconBackground = tile,
            Icon = tile.AddIcon(Icons.MysterySpider, TileSide - 44).At(Anchor.Center, 0, 10),
            LockObject = tile.AddIcon(Icons.Lock, 66).CenteredAt(Anchor.TopRight, -30, -32).Hidden().Box,
            Houses = tile.AddHouses(40, 10),
            Title = AddTitle(card),
            Description = card.AddLabel(TextStyle.Note with { Size = 28, Color = Color.White }).Aligned(Anchor.Left)
                .Stretched(TextLeft, 72, ButtonWidth + 34, 100),
            Health = Stat(Icons.Health),
            Attack = Stat(Icons.Damage),
            Speed = Stat(Icons.Speed),
            Levels = new(card.AddRow(4).Sized(ButtonWidth, 48).At(Anchor.TopRight, -18, -36), PageParts.Pip),
            BuyButton = BuyButton(sale),
            OvipositorNeeded = Badge(sale, Icons.QuestOvipositor, "OvipositorNeeded"),
            BossDefeatNeeded = Badge(sale, Icons.Skull, "BossDefeatNeeded"),
            Selection = card.AddImage(Skins.Frame).Tinted(Palette.Gold).Stretched(-3).Hidden().Box,
        });

        Label Stat(Sprite icon) => stats.AddPrice(icon, 136, TextStyle.Small).Label;
    }

    private static UnitButton BuyButton(Box parent)
    {
        var button = parent.AddBuyButton(Icons.Mutagen, ButtonWidth, ButtonHeight);
        var locked = button.AddPlate(Skins.Grey, Icons.Lock, ButtonWidth);
        return button.Box.Add(new UnitButton
        {
            Button = button,
            Face = button.Face,
            Text = button.Label,
            CurrencyIcon = new(button.Icon, Icons.Of),
            ArrowUp = button.Face.AddIcon(Icons.ArrowUp, 58).CenteredAt(Anchor.TopRight, -20, -12).Box,
            UnlockSkin = Skins.Blue,
            UpgradeSkin = Skins.Green,
            LockedPart = locked.Box,
            LockedText = locked.Label,
            MaxPart = button.AddMaxPlate(ButtonWidth),
        });
    }

    /// <summary>
    /// Covers the sale box, and so the buy button, while it is shown. Its icon rises 76 points
    /// above the box and dips 8 into it, just short of the label, which starts at 10.
    /// </summary>
    private static Box Badge(Box parent, Sprite icon, string key)
    {
        var badge = parent.AddImage(Skins.Red).Hidden();
        badge.AddIcon(icon, 84).CenteredAt(Anchor.Top, 0, 34);
        badge.AddLabel(new(29) { Wraps = true }).Stretched(14, 10, 14, 20).Localized(key);
        return badge.Box;
    }

    /// <summary>
    /// Faded changes the alpha of one graphic, so card and tile are faded separately, and the title
    /// is not dimmed with them.
    /// </summary>
    private static UnitPlaceholder Placeholder()
    {
        var card = Card().Faded(0.5f);
        var tile = card.AddTile(TileSide).At(Anchor.Left, 18, 4).Faded(0.5f);
        tile.AddIcon(Icons.Question, 130);
        AddTitle(card).Localized("ComingSoon");
        return card.Box.Add(new UnitPlaceholder(tile, AddSale(card).AddPlate(Skins.Grey, Icons.Lock, ButtonWidth).Label));
    }

    private static Image Card() => PageParts.Detached.AddCard().Sized(0, CardHeight);

    private static Box AddSale(Image card) =>
        card.AddBox("Sale").Sized(ButtonWidth, ButtonHeight).At(Anchor.BottomRight, -18, 24);

    /// <summary>
    /// Leaves a title 58 high (250 - 16 - 176) that ends 16 points short of the sale box.
    /// </summary>
    private static Label AddTitle(Image card) =>
        card.AddLabel(new(44)).Aligned(Anchor.Left).Stretched(TextLeft, 16, ButtonWidth + 34, CardHeight - 74);
}
