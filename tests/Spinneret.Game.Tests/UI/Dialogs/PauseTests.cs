/*
 * Each test lets one holder of the pause go while another is there, then gives AssertPausedUntil
 * the step that removes the second. Disposal ends the game that the constructor of each test
 * instance started.
 */
namespace Spinneret.Game.Tests.UI.Dialogs;

/// <summary>Pages, dialogs, videos and the level-up screen overlap in any order; the last to go resumes the game.</summary>
public sealed class PauseTests : IDisposable
{
    private readonly TestGame _game = TestGame.At(quest: 22, level: 3);

    private Session Session => _game.Session;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_page_that_closes_under_a_dialog_leaves_the_pause_to_it()
    {
        Session.OpenPage<UpgradesDialog>().Close();
        var settings = _game.Open<SettingsDialog>();

        AssertPausedUntil(() => Session.TapWhenReady(settings.CloseButton));
    }

    [Fact]
    public void A_dialog_that_closes_as_a_level_comes_leaves_the_pause_to_the_level_up_screen()
    {
        // The level-up is given time to take the pause before the settings open. They must finish
        // opening first, so that HideDialog runs a normal close.
        var screen = _game.Manager.GameScreen.LevelUpDialog;
        _game.Manager.PlayerModel.AddWithCheats(101);
        _game.RunUntil(() => _game.Manager.GamePaused);
        var settings = _game.Open<SettingsDialog>();
        _game.RunUntil(() => !settings.Transition.InTransition);
        settings.HideDialog();

        AssertPausedUntil(() => Session.TapWhenReady(screen.ContinueButton));
    }

    [Fact]
    public void A_page_that_closes_behind_a_video_leaves_the_pause_to_it()
    {
        Session.OpenPage<ShopDialog>().Close();
        _game.Manager.RewardAdsWrapper.Request(RewardAdType.RVMeatShop, () => { }, onFailed: null);

        AssertPausedUntil(() => Session.WatchVideo());
    }

    /// <summary>
    /// Game time must stand still for 8 seconds, long enough for a late close to release the pause
    /// wrongly, and the game must resume within 3 seconds of the last step.
    /// </summary>
    private void AssertPausedUntil(Action leave)
    {
        var then = GameTime.Now;
        _game.RunSeconds(8);
        Assert.Equal(then, GameTime.Now);

        leave();
        _game.RunUntil(() => !_game.Manager.GamePaused, limitSeconds: 3);
    }
}
