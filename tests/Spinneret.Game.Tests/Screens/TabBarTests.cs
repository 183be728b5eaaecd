/*
 * Checks how the tab bar, the pages behind it and the dialogs share one pause state. Tests tap
 * real tab buttons through the session, then compare three views of the same thing: the active
 * tab, the pages that are visible and whether the game is paused. The waits after taps matter,
 * since a tap during a transition is handled differently from one on a page at rest. Each test
 * gets its own game, as xUnit builds a new instance per test.
 */
namespace Spinneret.Game.Tests.Screens;

public sealed class TabBarTests : IDisposable
{
    // Every tab is open, and no boss is announced yet.
    private readonly TestGame _game = TestGame.From(StagedSave.Late(TestGame.Tuning, quest: 22, level: 3));

    private TabsWithButtons Tabs => _game.Manager.GameScreen.Tabs;

    private DialogsManager Dialogs => _game.Manager.DialogsManager;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_page_pauses_the_game_until_its_tab_is_tapped_again_and_a_switch_shows_the_last_tab_tapped()
    {
        Tap<UpgradesDialog>(thenWait: 0.1f);
        // This tap comes 0.1 s after the first and has no effect: Upgrades is still the active tab
        // afterwards.
        Tap<ShopDialog>(thenWait: 0.4f);
        Assert.IsType<UpgradesDialog>(Tabs.GetActiveTab());

        Tap<ShopDialog>(thenWait: 0.05f);
        // Tapped 0.05 s after Shop, while Upgrades is still the page on show. Shop must be skipped
        // and Evolution be the page that appears.
        Tap<EvolutionScreen>(thenWait: 0);
        Assert.Equal([typeof(UpgradesDialog)], ShownPages());
        _game.RunSeconds(1);
        Assert.Equal([typeof(EvolutionScreen)], ShownPages());
        Assert.True(_game.Manager.GamePaused);

        Tap<EvolutionScreen>(thenWait: 0.5f);
        Assert.Empty(ShownPages());
        Assert.False(_game.Manager.GamePaused);
    }

    [Fact]
    public void No_run_of_quick_taps_leaves_the_game_paused_behind_nothing()
    {
        // The fixed seed repeats the same taps on every run, so a failure can be reproduced.
        var (random, tabs) = (new Random(7), _game.Manager.GameScreen.ButtonTabs);
        for (var round = 0; round < 60; round++)
        {
            for (var tap = 0; tap < 3; tap++)
            {
                _game.Session.Tap(tabs[random.Next(tabs.Count)].Button.Box);
                // Gaps run from 0 to 19 frames, about 0.32 s, so taps land at many points of a
                // transition.
                _game.RunSeconds(random.Next(20) / 60f);
            }

            // Lets the last transition end, so the active tab and the visible pages can be
            // expected to agree.
            _game.RunSeconds(0.8f);
            Type[] open = Tabs.GetActiveTab() is { } page ? [page.GetType()] : [];
            Assert.Equal(open, ShownPages());
            Assert.Equal(open is not [], _game.Manager.GamePaused);
        }
    }

    [Fact]
    public void Only_the_last_dialog_to_close_resumes_and_only_with_no_page_open()
    {
        var pausedWhenTold = new List<bool>();
        // Records the pause state at the moment of the event. Both entries are true, even for the
        // last dialog, so listeners are told before the game resumes.
        Dialogs.OnCloseDialog += _ => pausedWhenTold.Add(_game.Manager.GamePaused);
        _game.Session.Tap(_game.Manager.GameScreen.SettingsButton.Box);
        var (lower, upper) = (Dialogs.GetDialog<SettingsDialog>()!, Dialogs.OpenDialog<BuyMutagenDialog>()!);
        Assert.True(PausedAfterClosing(upper));
        Assert.False(PausedAfterClosing(lower));
        Assert.Equal([true, true], pausedWhenTold);

        Tap<UpgradesDialog>(thenWait: 0.5f);
        // The dialog closes over an open page, so the pause now belongs to the page and must stay.
        Assert.True(PausedAfterClosing(Dialogs.OpenDialog<SettingsDialog>()!));
        Tap<UpgradesDialog>(thenWait: 0.5f);
        Assert.False(_game.Manager.GamePaused);
    }

    [Fact]
    public void A_badge_is_never_lowered_goes_with_a_tap_and_stays_away_while_its_page_is_open()
    {
        var button = Tabs.GetButton<UpgradesDialog>()!;
        button.SetNotification(NotificationPriority.High);
        // Plenty of meat would earn a low badge, which must not replace the high one.
        _game.Manager.ChangeMeat(1_000_000);
        Assert.Equal(NotificationPriority.High, button.Notification);

        Tap<UpgradesDialog>(thenWait: 0.5f);
        _game.Manager.ChangeMeat(1);
        Assert.Equal(NotificationPriority.None, button.Notification);

        // The second tap closes the page, after which a meat change may raise a badge again.
        Tap<UpgradesDialog>(thenWait: 0.5f);
        _game.Manager.ChangeMeat(1);
        Assert.Equal(NotificationPriority.Low, button.Notification);
    }

    private void Tap<T>(float thenWait) where T : TabView
    {
        _game.Session.Tap(Tabs.GetButton<T>()!.Box);
        _game.RunSeconds(thenWait);
    }

    /// <summary>
    /// Asks the views themselves rather than the bar, so the two can be checked against each other.
    /// </summary>
    private Type[] ShownPages() =>
        [.. _game.Manager.GameScreen.ButtonTabs.Where(tab => tab.View.Active).Select(tab => tab.View.GetType())];

    private bool PausedAfterClosing(SimpleDialog dialog)
    {
        // Waits for the dialog to finish opening before the tap, and to finish closing before the
        // pause is read.
        _game.RunSeconds(0.5f);
        _game.Session.Tap(dialog.CloseButton.Box);
        _game.RunSeconds(0.5f);
        Assert.False(dialog.Active);
        return _game.Manager.GamePaused;
    }
}
