/*
 * Kills the player at a fixed spot and checks what each answer to the death dialog costs. Die
 * stages the death and returns the open dialog; the tests then choose a video, a ticket or giving
 * up and compare place, experience and tickets with what they were.
 */
namespace Spinneret.Game.Tests.UI.Dialogs;

public sealed class DeathDialogTests
{
    /// <summary>
    /// Must lie at least one unit from where an unrevived player returns, or the distance check
    /// could not tell the two apart.
    /// </summary>
    private static readonly Vector3 s_grave = new(2, 0, 3);

    [Theory]
    [InlineData("video", true)]
    [InlineData("ticket", true)]
    [InlineData("video left early", false)]
    [InlineData("video failed", false)]
    [InlineData("give up", false)]
    public void Only_a_paid_revival_keeps_the_place_and_the_experience(string choice, bool isRevived)
    {
        using var game = TestGame.At(14, level: 2, save =>
        {
            // Gives the player experience to lose; with none, giving up could look like a revival.
            save.Player.Experience += 20;
            // Two tickets let a double payment show, as 0 would remain instead of 1.
            save.Currency.SkipitsRVTickets = choice == "ticket" ? 2 : 0;
        });
        var experience = game.Manager.PlayerModel.Experience;
        game.Videos.Failing = choice == "video failed";
        var dialog = Die(game);
        // Both events feed one counter, so a total of 1 rules out a repeated answer as well as
        // both answers together.
        var answers = 0;
        dialog.OnSave += () => answers++;
        dialog.OnLoose += () => answers++;

        if (choice is "video" or "video left early")
        {
            game.Session.TapWhenReady(dialog.SaveButton);
            game.Session.WatchVideo(toTheEnd: isRevived);
        }
        else
        {
            game.Hammer(choice == "give up" ? dialog.LooseButton : dialog.SaveButton, dialog);
        }

        game.RunUntil(() => !game.Player.IsDown);

        Assert.Equal(1, answers);
        Assert.False(game.Manager.GamePaused || game.Player.Health.IsDead);
        Assert.Equal(isRevived, game.Manager.PlayerModel.Experience == experience);
        Assert.Equal(isRevived, Vector3.Distance(game.Player.Position, s_grave) < 1);
        Assert.Equal(choice == "ticket" ? 1 : 0, game.Manager.SkipitsRVTickets);

        // A revived spider lies among whatever killed it, and is spared for a moment.
        game.Player.GetDamage(1);
        Assert.Equal(isRevived, game.Player.Health.IsFull);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Giving_up_is_held_back_only_while_a_revival_is_on_offer(bool hasVideo)
    {
        using var game = TestGame.At(14, level: 2);
        game.Videos.Available = hasVideo;
        var dialog = Die(game);

        game.RunSeconds(1);

        // With a video on offer, only the save button takes taps after one second; without one,
        // only the other button does.
        Assert.Equal((hasVideo, !hasVideo), (game.Session.CanTap(dialog.SaveButton), game.Session.CanTap(dialog.LooseButton)));
    }

    private static DeathDialog Die(TestGame game)
    {
        var dialog = game.Dialog<DeathDialog>();
        game.Session.PutPlayer(s_grave);
        game.Player.GetDamage(100_000);
        game.RunUntil(() => dialog.Active);
        return dialog;
    }
}
