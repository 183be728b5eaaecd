/*
 * Builds the page on which spiders are chosen and queued as eggs: a scrolling well of kinds on
 * top, a strip of queue slots under it and the nests at the bottom. Build goes down one panel with
 * a running top edge, so each section starts from the heights of those above, and then hands the
 * finished parts to the OvipositorScreen it adds to the page. Groups, cards and queued spiders do
 * not exist yet at that point; the screen and the slot pool receive Group, the SpiderCards
 * builders and QueuedSpider as factories. The queue's slots are linked to one another as they are
 * made, so their order matters.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;
using Spinneret.Game.UI.Pages.Ovipositors;

namespace Spinneret.Content.Screens.Pages;

internal static class OvipositorPage
{
    /// <summary>
    /// These heights add up down a panel 1586 high: 184 + 700 + 54 + 164 + 54 puts the nests at
    /// 1156, and with 40 kept free below they get 390. Whatever a well or a caption gains, the
    /// nests lose.
    /// </summary>
    private const float KindsHeight = 700;
    private const float CaptionHeight = 54;
    private const float QueueHeight = 164;
    private const float GroupGap = 40;
    private const float SlotSide = 128;

    public static OvipositorScreen Build(Box parent, GameTuning tuning)
    {
        var page = parent.AddBox("Ovipositor");
        var panel = page.AddBox("Page");
        panel.AddBackdrop();
        var face = panel.AddPagePanel();
        var army = ArmyCounter(face.AddWallet(Currency.Meat, Currency.Mutagen));

        var top = PageParts.HeaderHeight - 8;
        var kinds = face.AddWell().AlongTop(KindsHeight, top, PageParts.Margin);
        // The inset of 8 leaves a window 684 high. A group is 66 + 260 = 326 high, so two rows
        // with 10 between them take 662 and are seen without scrolling.
        var window = kinds.AddBox("Kinds").Stretched(8);
        var groups = window.AddBox("Groups").Sized(0)
            .Add(new FlowLayout { Spacing = new(GroupGap, 10), Padding = new(0, 8), Alignment = Anchor.Top, Fit = Fit.Height });

        top += KindsHeight;
        AddCaption(face, top, "OvipositorQueue");
        var queue = face.AddWell().AlongTop(QueueHeight, top + CaptionHeight, PageParts.Margin);

        top += CaptionHeight + QueueHeight;
        AddCaption(face, top, "OvipositorNests");
        var nests = face.AddBox("Nests").Stretched(PageParts.Margin, top + CaptionHeight, PageParts.Margin, 40);
        return page.Add(new OvipositorScreen
        {
            DialogRectTransform = panel,
            CloseButton = face.AddHeading("OvipositorTitle"),
            InternalCounter = army,
            ArmyFull = Alert(kinds, Icons.Army, "OvipositorArmyFull"),
            QueueFull = Alert(kinds, Icons.Egg, "OvopositorQueueFull"),
            ScrollRect = window.Add(new ScrollView(groups.Box, Orientation.Vertical)),
            Groups = new(groups.Box, Group),
            LockedBackground = Palette.Night,
            UnlockBackground = SpiderCards.LockedColor,
            Queue = Queue(queue.Box, tuning.Ovipositor.MaxSlots),
            Nests = NestCards.Build(nests, tuning.Ovipositor),
        });
    }

    private static void AddCaption(Box panel, float top, string key) =>
        panel.AddLabel(new(36)).Aligned(Anchor.Left).AlongTop(CaptionHeight, top, 44).Localized(key);

    private static ArmySizeCounter ArmyCounter(Box wallet)
    {
        var box = wallet.AddBox("Army").Sized(270, 72);
        var counter = box.AddCounter(Icons.Army, 270);
        return box.Add(new ArmySizeCounter(counter.Label, counter.AddPlus(), counter.Icon.Box));
    }

    // Across the middle of the kinds, between their rows; taps go through it.
    private static PageAlert Alert(Image kinds, Sprite icon, string key)
    {
        // Both alerts have the same place, and both are added to the well after its list, so they
        // lie over the cards. The key serves as the group's name as well as its text.
        var group = kinds.AddGroup(key).Sized(860, 104).CenteredAt(Anchor.Center, 0, -24).Hidden();
        group.AddImage(Skins.Red).AddPrice(icon, 800).At(Anchor.Center, 0, 6).Localized(key);
        return new(group);
    }

    private static GroupContainer Group()
    {
        const float TitleHeight = 60;
        // The top padding of 66 keeps the cards clear of the title, which is 60 high. Title and
        // line are outside the layout; inside it the row would place them as if they were cards.
        var row = PageParts.Detached.AddRow(8, padding: new(0, TitleHeight + 6, 0, 0), fit: Fit.Both).Sized(0).Named("Group");
        var title = row.AddImage(Skins.WhiteCard).WithBorder(0.6f).AlongTop(TitleHeight).OutsideLayout();
        // Half the gap of 40 beyond the group's right edge, which is midway to the next group.
        var line = row.AddImage().Tinted(Palette.DarkPlum).Sized(4, 290).CenteredAt(Anchor.Right, GroupGap / 2).OutsideLayout();
        return row.Add(new GroupContainer(
            title.AddLabel(new(34)).Stretched(12, 0, 12, 6),
            title,
            line.Box,
            new(row, SpiderCards.QueueButton),
            new(row, SpiderCards.Placeholder)));
    }

    private static QueueStrip Queue(Box well, int count)
    {
        // One pool serves the whole strip, so a tile that one slot gives back can be used by
        // another.
        var pool = new PoolController(PoolType.Other, new Pool<SlotItem>(QueuedSpider, 0));
        pool.Attach(well);
        var row = well.AddRow(10).Stretched(12, 0);
        var ahead = row.AddBox("Ovipositor").Sized(112);
        ahead.AddIcon(Icons.QuestOvipositor, 108);

        var slots = new List<Slot>();
        for (var i = 0; i < count; i++)
        {
            var tile = row.AddCard().WithBorder(0.8f).Sized(SlotSide).Named($"Slot {i}");
            tile.AddIcon(Icons.Egg, 70).Tinted(Palette.Night).Faded(0.35f).At(Anchor.Center, 0, 4);
            var disabled = tile.AddImage(Skins.Card).WithBorder(0.8f).Tinted(Color.Hex(0x66607a));
            disabled.AddIcon(Icons.Lock, 60).Faded(0.5f).At(Anchor.Center, 0, 4);
            // Slots are made from the front of the queue to its end. NextSlot is the slot made
            // just before, null for slot 0, and MovePoint is the box ahead: the ovipositor for
            // slot 0, the tile of slot 1 for slot 2.
            slots.Add(tile.Box.Add(new Slot
            {
                PoolController = pool,
                DisabledPart = disabled.Box,
                NextSlot = slots.LastOrDefault(),
                MovePoint = ahead,
            }));
            ahead = tile.Box;
        }

        // After the loop, ahead is the last tile, so the buy button covers the last slot. With a
        // count of 0 it would still be the ovipositor's box.
        var (buy, face) = ahead.AddBareButton(Skins.Green);
        face.WithBorder(0.8f).AddIcon(Icons.Plus, 48).At(Anchor.Top, 0, -12);
        var price = face.AddBox().AlongBottom(52, 12).AddPriceTags(SlotSide - 20, 34, [Currency.Mutagen], face);
        return well.Add(new QueueStrip(slots, buy, price));
    }

    private static SlotItem QueuedSpider()
    {
        // The icon has no sprite yet, since the pool makes tiles before it is known which spider
        // they show.
        var tile = PageParts.Detached.AddTile(SlotSide).WithBorder(0.8f);
        return tile.Box.Add(new SlotItem(tile, tile.AddIcon(null, SlotSide - 28).At(Anchor.Center, 0, 4)));
    }
}
