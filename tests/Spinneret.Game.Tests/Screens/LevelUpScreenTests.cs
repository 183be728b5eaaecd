/*
 * Runs the level-up screen inside a whole test game. One test raises the level twice and leaves
 * the screen by a tap on empty space; the other calls the screen directly to overlap a hide with a
 * new show. Both wait on the screen's own state or callback before they act, because its
 * transitions take several frames.
 */
using Spinneret.Game.UI.LevelUps;

namespace Spinneret.Game.Tests.Screens;

public sealed class LevelUpScreenTests
{
    [Fact]
    public void Each_level_lists_only_its_own_unlocks_and_a_tap_anywhere_gives_the_game_back()
    {
        using var game = TestGame.At(quest: 22, level: 2);
        var (screen, tab) = (game.Manager.GameScreen.LevelUpDialog, game.Manager.GameScreen.ButtonTabs[0].Button.Box);
        var tabHome = tab.Position;

        // The second pair mirrors the first, so rows left over from the previous level would fail
        // the second pass.
        foreach (var (present, absent) in ((string, string)[])[("Knight", "Shooter"), ("Shooter", "Knight")])
        {
            game.Manager.PlayerModel.AddWithCheats(101);
            game.RunUntil(() => screen.Node.Active && !screen.Transition.InTransition);
            game.RunSeconds(0.5f);
            var rows = screen.Node.GetAllBelow<UnlockCase>().Select(row => row.Text).ToList();
            Assert.Contains($"New spider: {present}", rows);
            Assert.DoesNotContain($"New spider: {absent}", rows);

            game.Session.Tap(new Vector2(-400, 800));
            game.RunUntil(() => !screen.Node.Active, limitSeconds: 3);
            game.RunSeconds(0.1f);
            Assert.Equal((false, tabHome), (game.Manager.GamePaused, tab.Position));
        }
    }

    [Fact]
    public void A_level_that_comes_while_the_screen_is_leaving_gets_its_own_showing()
    {
        using var game = TestGame.At(quest: 22, level: 3);
        var (screen, shown) = (game.Manager.GameScreen.LevelUpDialog, 0);
        screen.ShowDialog(() => shown++);
        game.RunUntil(() => shown == 1);

        screen.HideDialog();
        // The second show has to arrive while the hide is still running.
        game.RunSeconds(0.3f);
        screen.ShowDialog(() => shown++);
        game.RunSeconds(8);
        game.Session.Tap(screen.ContinueButton.Box);

        Assert.Equal((2, true, true), (shown, screen.Node.Active, screen.IsTapContinue));
    }
}
