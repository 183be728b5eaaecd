/*
 * Builds the developer's canvas: a small button that opens a panel with statistics, three pages of
 * cheats and a row of controls. Build first sets up the cloud connector, then the empty pages,
 * then the CheatMenuManager that is given those pages, and only then fills them, because the
 * buttons call the manager's methods. Fill turns pairs of text and action into buttons.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Game.Services.Cheats;
using Spinneret.Game.Services.Cloud;

namespace Spinneret.Content.Screens.Services;

/// <summary>The developer's panel, behind a small button. Players never see it, so it is not translated.</summary>
internal static class CheatMenu
{
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 104;

    public static void Build(Node parent)
    {
        var canvas = parent.AddChild(new Canvas(CanvasLayer.Developer));
        var connector = canvas.Add(new CloudConnector());
        // The cloud saves panel is built from connector.Adapter. That is read when the panel is
        // asked for and not here, but it relies on this call having been made.
        connector.Initialize<CloudBackendAdapter>(CloudBackendInitData.From(BackendSettings.Load(Stage.Current.Host.DataFolder)));
        connector.SubscribeAdImpressions();

        var open = canvas.AddButton(Skins.Red, 116, 72).Showing("DEV").At(Anchor.Left, 6, 40).Named("Cheats");
        var panel = canvas.AddPanel().Sized(900, 1010).At(Anchor.Center, 0, -60).Hidden();
        panel.AddRibbon(520, 120).CenteredAt(Anchor.Top, 0, -4).Showing("Cheats");
        // Measured from the bottom, the controls take 46 to 150, the statistics 170 to 420, and
        // the pages begin at 440.
        var statistics = panel.AddWell().AlongBottom(250, 170, 42).AddLabel(TextStyle.Note)
            .Aligned(Anchor.Left).Stretched(36, 10);
        Box[] pages = [Page(panel), Page(panel), Page(panel)];
        var cheats = canvas.Add(new CheatMenuManager
        {
            MainPanel = panel.Box,
            MenuPanels = pages,
            ActivateButton = open.Box,
            Statistics = statistics,
            CloudSaveCanvasPrefab = () => CloudSavesPanel.Build(connector.Adapter),
        });

        open.Button.Clicked += () => cheats.EnableCheatMenu(true);
        panel.AddCloseButton().Named("Close cheats").Button.Clicked += () => cheats.EnableCheatMenu(false);
        var controls = panel.AddRow(16).AlongBottom(ButtonHeight, 46);
        Fill(controls, Skins.Blue, ("Cloud saves", cheats.ShowCloudSavesDialog), ("Next page", cheats.ChangePanel));
        Fill(pages[0], Skins.Green,
            ("+100 meat", cheats.BtnMeat), ("+100 mutagen", cheats.BtnMutagen), ("+15% level", cheats.BtnAddExp),
            ("+30% bones", cheats.BtnAddBones), ("Barn cocoon", cheats.BtnAddCocoonBarn), ("Language", cheats.BtnChangeLanguage));
        Fill(pages[1], Skins.Green,
            ("Warrior", () => cheats.BtnSpawnSpider(1)), ("Worker", () => cheats.BtnSpawnSpider(2)),
            ("Knight", () => cheats.BtnSpawnSpider(3)), ("Shooter", () => cheats.BtnSpawnSpider(4)));
        Fill(pages[2], Skins.Green,
            ("Show quest", cheats.ShowQuestDialog), ("Hide quest", cheats.HideQuestDialog),
            ("Quest step", cheats.NextStepInQuestDialog), ("Quest done", cheats.CompleteInQuestDialog),
            ("Death dialog", cheats.ShowDeathDialog));
    }

    /// <summary>
    /// Two cells of 400 and a gap of 16 make 816, just the panel's 900 less 42 on either side. The
    /// height of 440 holds three rows, 3 * 130 + 2 * 16 = 422, so a page is full with six buttons.
    /// </summary>
    private static Box Page(IBoxed panel) =>
        panel.AddBox("Page").Stretched(42, 130, 42, 440).AddGrid(2, new(ButtonWidth, 130), 16);

    private static void Fill(Box list, Sprite skin, params (string Text, Action Action)[] buttons)
    {
        // Each pass has its own action, so every button keeps the one it was paired with.
        foreach (var (text, action) in buttons)
            list.AddButton(skin, ButtonWidth, ButtonHeight).Showing(text).Named(text).Button.Clicked += action;
    }
}
