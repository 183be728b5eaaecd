/*
 * Tests the cheat menu and the cloud saves that exist in developer mode, and that an ordinary game
 * has neither. Start makes a developer game at quest 9, and OpenCloudSaves walks through the menu
 * to the panel and refreshes it. The save tests then upload, load or delete through the panel's
 * buttons, waiting for the backend where the answer matters. Loading replaces the whole running
 * game, so managers and panels obtained earlier belong to the old run and must be fetched again.
 */
using System.Reflection;
using Spinneret.Game.Services.Cheats;
using Spinneret.Game.Services.Cloud;

namespace Spinneret.Game.Tests.Services;

public sealed class DeveloperToolsTests
{
    [Fact]
    public void A_player_gets_neither_cheats_nor_a_backend()
    {
        using var game = TestGame.At(quest: 9);

        Assert.Empty(game.Session.All<CheatMenuManager>());
        Assert.Empty(game.Session.All<CloudConnector>());
    }

    [Fact]
    public void Every_cheat_works_from_its_button()
    {
        using var game = Start();
        var manager = game.Manager;

        // The order is part of the test: the menu must be open first, and each "Next page" brings
        // up the buttons named after it.
        foreach (var name in (string[])
        [
            "Cheats", "+100 meat", "+100 mutagen", "+15% level", "+30% bones", "Barn cocoon", "Language",
            "Next page", "Warrior", "Worker", "Knight", "Shooter",
            "Next page", "Quest step", "Quest done", "Hide quest", "Show quest", "Death dialog", "Close cheats",
        ])
        {
            game.Session.TapNamed(name);
        }

        // One tap on each of the four spider buttons accounts for the count of 4.
        Assert.Equal((100, 100, 1), (manager.Meat, manager.Mutagen, game.Preferences.GetInt("LocaleIndex")));
        Assert.Equal(4, manager.UnitsManager.SpidersCount);
        Assert.True(manager.NestMediator.Barn.HasCocoon);
        // The death dialog opened by its cheat is still there and keeps the game paused until it
        // is answered.
        game.Session.TapAndSettle(manager.DialogsManager.GetDialog<DeathDialog>()!.LooseButton);
        Assert.False(manager.GamePaused);
    }

    [Fact]
    public void An_uploaded_game_comes_back_as_it_was_and_nothing_of_the_runs_before_is_left()
    {
        using var game = Start();
        var session = game.Session;
        game.Manager.ChangeMeat(33);
        var panel = OpenCloudSaves(session);
        session.TapAndAwaitBackend(panel, panel.ButtonSave);
        // Remembers who listens to static events in the first run. Those events outlive a run, so
        // an object that stayed subscribed would keep reacting after the game is replaced.
        var listeners = StaticListeners();

        // The second round shows that a loaded game can itself be replaced by another load.
        for (var restart = 0; restart < 2; restart++)
        {
            var before = game.Manager;
            // Leaves as much behind as possible: extra meat, an open page, a pause and then a
            // suspend during the load. None of it may show in the loaded game, which has the
            // uploaded 33 meat.
            before.ChangeMeat(500);
            session.TapShopTab();
            before.PauseGame(true);
            session.Tap(panel.Rows.Single().ButtonLoad.Box);
            session.Stage.Suspend();
            // A new static instance is the sign that the load has really replaced the game.
            game.RunUntil(() => GameManager.Instance != before);
            session.RunUntilInControl();

            Assert.Equal((33, 9, false), (game.Manager.Meat, game.Quests.GlobalIndex, game.Manager.GamePaused));
            panel = OpenCloudSaves(session);
            Assert.DoesNotContain(StaticListeners(), listeners.Contains);
        }

        session.TapAndAwaitBackend(panel, panel.Rows.Single().ButtonDelete);
        Assert.Empty(panel.Rows);
    }

    [Fact]
    public void A_stored_save_that_cannot_be_read_leaves_the_game_as_it_is()
    {
        using var game = Start();
        var (session, manager) = (game.Session, game.Manager);
        // Goes past the panel to store a save whose JSON breaks off, which the panel's own upload
        // would not produce.
        session.All<CloudConnector>().Single().Adapter
            .SaveDevSaveData(new("1.0.0", 1, "{\"quest\":") { Name = "Developer" }, null, null);

        session.TapAndSettle(OpenCloudSaves(session).Rows.Single().ButtonLoad);
        manager.ChangeMeat(5);
        // Forcing a save shows that the failed load did not leave saving blocked or the stored
        // game damaged.
        manager.Save(forceSave: true);

        Assert.Same(manager, game.Manager);
        Assert.Equal(5, game.StoredSave.Currency.Meat);
    }

    [Fact]
    public void A_backend_that_cannot_be_reached_leaves_the_panel_usable_and_its_key_out_of_the_log()
    {
        using var game = Start();
        File.WriteAllText(
            Path.Combine(game.Session.Folder, "backend.json"),
            """{"address":"https://example.test","applicationId":"app","key":"s3cret"}""");
        // The connection settings were written while the game ran, so it has to start again to use
        // them.
        game.Restart();

        var panel = OpenCloudSaves(game.Session);

        Assert.False(panel.ButtonSave.Interactable);
        // Proves that the failure was logged, so the key is not absent merely because nothing was
        // written.
        Assert.Contains(game.Session.Log.Lines, line => line.StartsWith("[CloudSaves] DevNames List update error: "));
        Assert.DoesNotContain(game.Session.Log.Lines, line => line.Contains("s3cret"));
    }

    private static TestGame Start() => TestGame.From(StagedSave.At(TestGame.Tuning, quest: 9), developerMode: true);

    private static CloudSaveManager OpenCloudSaves(Session session)
    {
        session.TapNamed("Cheats");
        session.TapNamed("Cloud saves");
        var panel = session.All<CloudSaveManager>().Single();
        // Refreshing fills the list of rows and settles the buttons, so callers can use them at
        // once.
        session.TapAndAwaitBackend(panel, panel.ButtonRefreshNames);
        return panel;
    }

    /// <summary>The objects that listen to any static event of the rules.</summary>
    private static List<object> StaticListeners() =>
    [
        .. from type in typeof(GameManager).Assembly.GetTypes()
           from each in type.GetEvents(BindingFlags.Public | BindingFlags.Static)
           let handlers = (Delegate?)type.GetField(each.Name, BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null)
           from handler in handlers?.GetInvocationList() ?? []
           where handler.Target is not null
           select handler.Target,
    ];
}
