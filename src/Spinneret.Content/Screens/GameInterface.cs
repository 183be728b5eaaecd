/*
 * Assembles the canvas in layers and connects its parts to the UIManager and the GameScreen. Build
 * first creates the layers, since the order in which they are added decides what covers what, and
 * then fills them with widgets. GameScreen comes after the widgets it refers to, and the
 * ScreenLayer components come after GameScreen, which they need. The record returned gives other
 * scene code the parts it has to reach.
 */
using Spinneret.Content.Screens.Dialogs;
using Spinneret.Content.Screens.Hud;
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Screens.Services;
using Spinneret.Content.Tuning;
using Spinneret.Game.UI.LevelUps;

namespace Spinneret.Content.Screens;

/// <summary>The main scene's canvas.</summary>
/// <param name="MeatButton">The upgrades tab, for the tutorial's hand to point at.</param>
/// <param name="MutagenButton">The arachnarium tab, likewise.</param>
public sealed record GameInterface(
    Canvas Canvas, UIManager UIManager, GameScreen GameScreen, Counters Counters, Box MeatButton, Box MutagenButton)
{
    // What the level bar, the quest panel and the tab bar cover; markers keep between them.
    public const float TopBand = 350;
    private const float BottomBand = 210;

    public static PoolController Pools() => new(
        PoolType.Other,
        new Pool<DamageText>(FloatingTexts.Damage, 12),
        new Pool<HouseIcon>(CounterStrip.House, 1),
        new Pool<UnlockCase>(LevelUpScreen.Row, 2));

    public static GameInterface Build(Node parent, GameTuning tuning, Camera camera, VirtualCamera worldCamera)
    {
        // From the back to the front. The three groups fade with the game screen without lying under it.
        var canvas = parent.AddChild(new Canvas());
        // Holds what belongs to places in the world: camp rewards, health bars, the hole button
        // and the joystick.
        var world = canvas.AddGroup("Over the world");
        // Gets no ScreenLayer, and neither do the pages, so these two do not fade with the game
        // screen.
        var floating = canvas.AddBox("Floating labels");
        var screen = canvas.AddGroup("Game screen");
        var hud = canvas.AddGroup("Widgets");
        var pages = canvas.AddBox("Pages");
        var tabs = canvas.AddGroup("Tab bar");
        // Created before the health bars, which therefore lie over the rewards.
        var rewards = world.AddBox("Camp rewards");
        var popUpText = PopUpTexts.Build(canvas, rewards);
        GameDialogs.Build(canvas.AddBox("Dialogs"));

        var uiManager = canvas.Add(new UIManager
        {
            Canvas = canvas,
            MainCamera = camera,
            VirtualCamera = worldCamera,
            CampsRewardsContainer = rewards,
            HPContainer = world.AddBox("Health bars"),
            NotifiesContainer = hud.AddBox("Markers").Stretched(0, TopBand, 0, BottomBand),
            FullText = FloatingTexts.Full(floating),
            LevelUpText = FloatingTexts.LevelUp(floating),
        });
        var holeButton = OfferWidgets.HoleButton(world.Box, tuning);
        PointerAids.AddJoystick(world);

        var damageOverlay = screen.AddImage(Icons.Vignette).Tinted(Palette.Red).Hidden();
        // Doubles as the SafeAreaOffsetTransform of the game screen, so moving or replacing it
        // affects more than the button.
        var settings = screen.AddIconButton(Skins.Plum, Icons.Settings, 112).At(Anchor.TopRight, -24, -24);
        var experience = LevelBar.Build(hud);
        var counters = CounterStrip.Build(hud);
        // Needs three layers at once: the bar goes into tabs, while hud and pages are passed along
        // for the parts that belong there.
        var tabBar = TabBar.Build(tabs, hud, pages, tuning);
        SideButtons.AddPotion(hud, tuning.Hud);
        SideButtons.AddShopButton(hud);

        // The initializer still builds parts as it runs. LevelUpScreen is added to the canvas
        // here, after the dialogs, and needs the experience icon and the tab panel made above.
        var gameScreen = screen.Box.Add(new GameScreen
        {
            CanvasGroup = screen,
            SafeAreaOffsetTransform = settings.Box,
            SettingsButton = settings,
            DamageOverlay = screen.Box.Add(new DamageOverlay(damageOverlay)),
            BossIcon = SideButtons.AddBossIcon(hud),
            AdIcon = OfferWidgets.AdIcon(hud.Box, tuning),
            HoleAdButton = holeButton,
            MeatUpgradesButton = tabBar.Upgrades,
            MutagenButtonHandler = tabBar.Arachnarium,
            ButtonTabs = tabBar.Tabs,
            PopUpText = popUpText,
            LevelUpDialog = LevelUpScreen.Build(canvas, tuning, experience.ExperienceIcon, tabBar.Panel),
        });

        // A marker that passes a button on its way along the edge must not be lost behind it.
        uiManager.NotifiesContainer.MoveToLast();
        // Built after the markers were moved to the end, so the quest panel still lies over them.
        QuestPanel.Build(hud);
        foreach (var layer in (CanvasGroup[])[world, hud, tabs])
            layer.Box.Add(new ScreenLayer(gameScreen, layer));

        // Starts transparent and covers the layers added so far, dialogs included. The recording
        // aids come later and stay above it.
        var curtain = canvas.AddImage().Tinted(Color.Clear).Named("Curtain");
        curtain.Box.Add(new DeathCurtain(curtain));
        PointerAids.AddRecordingAids(canvas, tuning.Hud);
        return new(canvas, uiManager, gameScreen, counters, tabBar.Upgrades.Button.Box, tabBar.Arachnarium.Button.Box);
    }
}
