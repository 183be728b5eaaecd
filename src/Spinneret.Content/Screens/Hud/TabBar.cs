/*
 * Builds the bottom bar and the page that belongs to each tab. Build makes the panel first, then
 * the five tabs with AddTab, and then the pages and the arrows, which take their place from a
 * finished tab. Locking and notices travel as events: a TabButton raises OnInteractableChanged or
 * OnNotified, and the handlers attached here swap the look, hide the ovipositor's status or bounce
 * the hint. The record hands out the panel, the tabs paired with their pages, and the two hinting
 * buttons.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Screens.Pages;
using Spinneret.Content.Screens.Services;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Screens.Hud;

/// <summary>The five tabs with their pages.</summary>
internal sealed record TabBar(Box Panel, ButtonTab[] Tabs, UpgradeButton Upgrades, UpgradeButton Arachnarium)
{
    /// <summary>
    /// The hint arrows and the frame-rate readout are placed by it too, so a change moves them
    /// along.
    /// </summary>
    public const float Height = 230;

    private const float TabWidth = 200;
    /// <summary>
    /// Leaves 10 between tabs; the five take up 4 * 210 + 200 = 1040.
    /// </summary>
    private const float Pitch = 210;

    /// <param name="hints">Lies under the pages, so that an open page covers the arrows.</param>
    public static TabBar Build(IBoxed parent, IBoxed hints, Box pages, GameTuning tuning)
    {
        // It hangs by its top edge, which the level-up screen lowers to the bottom of the screen.
        var panel = parent.AddBox("Panel").Sized(Canvas.Extent.X, Height);
        (panel.AnchorMin, panel.AnchorMax, panel.Pivot) = (Anchor.Bottom, Anchor.Bottom, Anchor.Top);
        // With the pivot on the top edge, y = Height puts the panel exactly on the screen's lowest
        // 230; y = 0 would drop it below the bottom.
        panel.AnchoredPosition = new(0, Height);
        // The inner image starts 6 lower, which leaves a line of ink along the top.
        panel.AddImage().Tinted(Palette.Ink).Solid().AlongBottom(166).AddImage().Tinted(Palette.Night).Stretched(0, 6, 0, 0);

        var ovipositor = AddTab(panel, -2, Icons.TabOvipositor);
        var evolution = AddTab(panel, -1, Icons.TabEvolution);
        var arachnarium = AddTab(panel, 0, Icons.TabArachnarium);
        var upgrades = AddTab(panel, 1, Icons.TabUpgrades);
        var shop = AddTab(panel, 2, Icons.TabShop);
        AddOvipositorStatus(ovipositor);

        return new(
            panel,
            [
                new(ovipositor.Tab, OvipositorPage.Build(pages, tuning)),
                new(evolution.Tab, EvolutionPage.Build(pages, tuning)),
                new(arachnarium.Tab, ArachnariumPage.Build(pages, tuning)),
                new(upgrades.Tab, UpgradesPage.Build(pages, tuning)),
                new(shop.Tab, ShopPage.Build(pages, tuning)),
            ],
            Hinting(upgrades.Tab, new PlayerUpgradeButton
            {
                Button = upgrades.Tab.Button,
                Arrow = AddArrow(hints, upgrades.Tab),
                Background = upgrades.Face,
                BackgroundSprite = Skins.Plum,
                UpgradeBackgroundSprite = Skins.Green,
            }),
            Hinting(arachnarium.Tab, new ArachnariumButton
            {
                Button = arachnarium.Tab.Button,
                Arrow = AddArrow(hints, arachnarium.Tab),
                NewObject = AddNewTag(arachnarium.Face),
            }));
    }

    /// <summary>
    /// The place counts from the middle tab, so -2 gives x = -420 and 2 gives 420.
    /// </summary>
    private static (TabButton Tab, Image Face) AddTab(Box panel, int place, Sprite picture)
    {
        var (button, face) = panel.AddBareButton(Skins.Plum);
        button.Sized(TabWidth, 184).At(Anchor.Bottom, place * Pitch, 16).Named(picture.Name);
        var selection = face.AddImage(Skins.Blue);
        var icon = face.AddIcon(picture, 128).At(Anchor.Center, 0, 6);
        var padlock = face.AddIcon(Icons.Lock, 72).At(Anchor.Center, 0, 2).Hidden();
        var tab = button.Box.Add(new TabButton
        {
            Button = button,
            Selection = selection.Box,
            Icon = icon,
            DisabledColor = Palette.Night with { A = 0.55f },
            SelectionsScale = 1.18f,
            SelectionOffset = 14,
            Notifications = new Dictionary<NotificationPriority, Box>
            {
                [NotificationPriority.Low] = face.AddBadge("", 42).CenteredAt(Anchor.TopRight, -22, -10).Box,
                [NotificationPriority.High] = face.AddBadge().CenteredAt(Anchor.TopRight, -28, -6).Box,
            },
        });
        // Runs only when the event is raised; until then the tab looks open, with a plum face and
        // no padlock.
        tab.OnInteractableChanged += open => (face.Sprite, padlock.Box.Active) = (open ? Skins.Plum : Skins.Grey, !open);
        return (tab, face);
    }

    private static void AddOvipositorStatus((TabButton Tab, Image Face) ovipositor)
    {
        var status = ovipositor.Face.AddBox("Status");
        var sleeping = status.AddIcon(Icons.Sleep, 64).At(Anchor.TopLeft, 10, -10);
        var planting = status.AddBar(Palette.Green, 150, 28).At(Anchor.Bottom, 0, 22);
        status.Add(new OvipositorButton(ovipositor.Tab.Button, sleeping.Box, planting.Box, planting.Fill));
        // A closed tab hides the whole status, so it does not show together with the padlock.
        ovipositor.Tab.OnInteractableChanged += open => status.Active = open;
    }

    private static Box AddNewTag(Image face)
    {
        var tag = face.AddImage(Skins.Red).WithBorder(0.45f).Sized(136, 52).At(Anchor.Bottom, 0, 8).Hidden();
        tag.AddLabel(new(28)).Localized("NewTag").Stretched(10, 0, 10, 6);
        return tag.Box;
    }

    /// <summary>
    /// The x is read once, when the arrow is built, and lines up only if hints and the panel share
    /// the same bottom centre. Turned by 180, the arrow points down at the tab.
    /// </summary>
    private static Box AddArrow(IBoxed hints, TabButton tab) =>
        hints.AddIcon(Icons.ArrowUp, 84).CenteredAt(Anchor.Bottom, tab.Box.AnchoredPosition.X, Height + 24)
            .Turned(180).Hidden().Box;

    // A badge on a tab that has not been opened yet in this run also gets the arrow.
    private static UpgradeButton Hinting(TabButton tab, UpgradeButton button)
    {
        tab.OnNotified += () =>
        {
            // Checked at each notice, so BounceChecker decides whether a repeated badge bounces
            // again.
            if (!button.BounceChecker)
                button.Bounce();
        };
        return tab.Box.Add(button);
    }
}
