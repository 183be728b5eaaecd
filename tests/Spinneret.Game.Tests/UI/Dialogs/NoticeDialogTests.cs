/*
 * Drives the reward, rating, countdown and boss dialogs in a running game and checks what they
 * show, when they close and who holds the pause. Each test starts its own game, opens dialogs
 * through the dialog manager, then moves time on with taps or run seconds, since queued dialogs
 * and timers advance only as the game runs.
 */
using Spinneret.Content.Screens;

namespace Spinneret.Game.Tests.UI.Dialogs;

public sealed class NoticeDialogTests
{
    [Fact]
    public void Rewards_that_arrive_while_one_is_shown_or_leaving_are_each_shown_and_handed_over_once()
    {
        // The callback reads the count label at the moment of handing over, so the list tells
        // which reward was on screen. A count of 1 leaves the label empty, hence the first entry.
        using var game = TestGame.At(10, level: 2);
        var (dialog, handedOver) = (game.Dialog<RewardDialog>(), new List<string>());
        void Give(int count) =>
            game.Open<RewardDialog>().SetProductData(Icons.Meat, count, () => handedOver.Add(dialog.Count.Text));

        Give(1);
        Give(2);
        game.Session.TapWhenReady(dialog.OkButton);
        Give(3);
        game.Hammer(dialog.OkButton, dialog);

        Assert.Equal(["", "2", "3"], handedOver);
        Assert.False(game.Manager.GamePaused);
    }

    [Fact]
    public void The_rating_question_waits_its_turn_holds_its_own_pause_and_is_asked_once()
    {
        using var game = TestGame.At(14, level: 2, save => save.IsRateDialogShown = false);
        var (rate, settings) = (game.Dialog<RateUsDialog>(), game.Open<SettingsDialog>());

        rate.ShowDialog();
        game.RunSeconds(3);
        Assert.False(rate.Active);

        // Settings kept the question waiting; closing them must bring it up without a second call
        // to ShowDialog.
        game.Session.TapWhenReady(settings.CloseButton);
        game.RunUntil(() => rate.Active, 3);
        // Another dialog opens and closes over the question, and that must not release the
        // question's own pause.
        game.Session.TapWhenReady(game.Open<BuyMutagenDialog>().CloseButton);
        game.RunSeconds(1);
        Assert.True(game.Manager.GamePaused);

        game.Hammer(rate.ButtonLater, rate);
        Assert.False(game.Manager.GamePaused);

        game.Restart();
        game.Dialog<RateUsDialog>().ShowDialog();
        Assert.False(game.Dialog<RateUsDialog>().Active || game.Manager.GamePaused);
    }

    [Theory]
    [InlineData(2, false, 1)]
    [InlineData(2, true, 0)]
    [InlineData(0.1f, false, 1)]
    public void The_countdown_stands_still_in_a_pause_and_always_goes_away(float seconds, bool isCleared, int expectedEnds)
    {
        using var game = TestGame.At(10, level: 2);
        var (dialog, ends) = (game.Open<InterstitialTimerDialog>(), 0);
        dialog.StartTimer(seconds, () => ends++);
        Assert.False(game.Manager.GamePaused);
        if (isCleared)
            dialog.ClearEndAction();

        // Three seconds outlast the longest countdown here, so a timer that ran on in the pause
        // would already have ended.
        game.Manager.PauseGame(true);
        game.RunSeconds(3);
        Assert.Equal((true, 0), (dialog.Active, ends));

        game.Manager.PauseGame(false);
        game.RunSeconds(3);
        Assert.Equal((false, expectedEnds), (dialog.Active, ends));
    }

    [Fact]
    public void The_boss_dialog_drops_whole_days_and_keeps_its_look_for_a_kind_that_has_none()
    {
        using var game = TestGame.At(10, level: 2);
        var dialog = game.Open<BossDialog>();

        dialog.SetData(CampType.Beetles, withTimer: false);
        dialog.SetData(CampType.Cops, withTimer: true);
        // The span is 90061 seconds, one day above 01:01:01, and the day is left out.
        dialog.UpdateTimer(new TimeSpan(1, 1, 1, 1).TotalSeconds);

        Assert.Equal(("01:01:01", Icons.BossBeetle), (dialog.Timer.Text, dialog.BackgroundImage.Sprite));
        Assert.Equal((true, false), (dialog.TimerObjects.Active, dialog.Description2Objects.Active));
    }
}
