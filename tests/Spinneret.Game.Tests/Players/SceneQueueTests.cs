/*
 * Drives scenes that take control away from the player and checks that they neither overlap nor
 * get lost. The tests cause them through cheats, a restart or a deadly blow, listen to the
 * player's state machine for what is played, and then run the game second by second while
 * TapOnward presses whatever button the current scene waits for. Listeners must be attached before
 * the cause they are to record.
 */
using Spinneret.Game.Players.States;

namespace Spinneret.Game.Tests.Players;

/// <summary>Death, level-up and mutation, in every order in which one kill can bring them.</summary>
public sealed class SceneQueueTests
{
    /// <summary>
    /// In the last row the blow falls while the mutation plays, so no death or resurrection is
    /// expected. In the third, the death comes first and the other two wait until the spider has
    /// risen.
    /// </summary>
    [Theory]
    [InlineData("level mutation", "LevelUp Mutation")]
    [InlineData("mutation level", "Mutation LevelUp")]
    [InlineData("death level mutation", "Death Resurrect LevelUp Mutation")]
    [InlineData("mutation death level", "Mutation LevelUp")]
    public void Scenes_take_turns_and_leave_the_player_in_control_of_a_whole_screen(string causes, string expected)
    {
        using var game = TestGame.At(14, level: 2);
        var (manager, played) = (game.Manager, new List<string>());
        // Only scenes are noted, by type name without its ending: LevelUpState becomes LevelUp.
        // Ordinary states add nothing.
        game.Player.Machine.OnStateChanged += state =>
            played.AddRange(state is IScene ? [state.GetType().Name[..^"State".Length]] : []);

        foreach (var cause in causes.Split(' '))
        {
            if (cause == "level")
                manager.PlayerModel.AddWithCheats(100);
            else if (cause == "mutation")
                manager.Mutations.AddExperienceWithCheats(100);
            else
                game.Player.GetDamage(10_000);

            // The pause gives the first scene time to begin, so that the next cause meets it under
            // way.
            game.RunSeconds(0.3f);
        }

        for (var second = 0; second < 40; second++)
        {
            game.RunSeconds(1);
            TapOnward(game);
        }

        Assert.Equal(expected, string.Join(' ', played));
        // A scene that ended badly would leave its traces here: a paused game, a hidden screen, a
        // dead spider, a changed field of view or a wrong scale.
        Assert.True(manager is { GamePaused: false, GameScreen.Active: true });
        Assert.True(game.Player is { CurrentState: not IScene, Health.IsDead: false });
        Assert.Equal(60, manager.UIManager.VirtualCamera.FieldOfView);
        Assert.Equal(manager.PlayerModel.GrowScale, game.Player.Node.LocalScale);
    }

    [Theory]
    [InlineData("door")]
    [InlineData("mutation")]
    [InlineData("level")]
    public void A_blow_while_a_scene_holds_the_spider_neither_hurts_it_nor_costs_experience(string scene)
    {
        using var game = TestGame.At(14, level: 2);
        var manager = game.Manager;
        if (scene == "door")
            game.Session.Restart();
        else if (scene == "mutation")
            manager.Mutations.AddExperienceWithCheats(100);
        else
            manager.PlayerModel.AddWithCheats(100);

        // The null checks let the wait go on while there is no manager or player, as can happen
        // during a restart.
        game.RunUntil(() => GameManager.Instance?.Player?.CurrentState is ResurrectState or MutationState or LevelUpState);
        var (experience, played) = (manager.PlayerModel.Experience, new List<string>());
        // Attached only now, so that just the states after the scene's start are seen. The blow is
        // the same one that kills in the test above.
        game.Player.Machine.OnStateChanged += state => played.AddRange(state is DeathState ? ["Death"] : []);
        game.Player.GetDamage(10_000);

        for (var second = 0; second < 20; second++)
        {
            game.RunSeconds(1);
            TapOnward(game);
        }

        Assert.Empty(played);
        Assert.Equal(experience, manager.PlayerModel.Experience);
        Assert.True(game.Player is { CurrentState: not IScene, Health.IsFull: true });
    }

    [Fact]
    public void A_scene_that_cuts_planting_short_gives_its_places_back()
    {
        using var game = TestGame.At(12, level: 2);
        var haven = game.Manager.NestMediator.EggsController[0].HavenWrapper;
        game.Session.PutPlayer(haven.Position, settleSeconds: 1);
        game.Session.Tap(game.Manager.DialogsManager.GetDialog<ChooseSpiderDialog>()!.WarriorSelection.Button.Box);
        game.RunSeconds(1);
        // The place is booked as soon as the warrior is chosen, before planting ends; the death
        // must therefore hand it back and leave the haven inactive.
        Assert.Equal(1, game.Manager.ArmyController.BookedCapacity);

        game.Player.GetDamage(10_000);
        game.RunSeconds(2);

        Assert.Equal((0, false), (game.Manager.ArmyController.BookedCapacity, haven.IsActive));
    }

    /// <summary>
    /// The order matters: a death dialog that is the only one open comes first, then an open tab,
    /// which is answered with the evolution button, and otherwise the level-up dialog.
    /// </summary>
    private static void TapOnward(TestGame game)
    {
        var screen = game.Manager.GameScreen;
        var button = game.Manager.DialogsManager.OpenDialogs is [DeathDialog death] ? death.LooseButton
            : screen.Tabs.GetActiveTab() is not null ? screen.Tabs.GetButton<EvolutionScreen>()!.Button
            : screen.LevelUpDialog.ContinueButton;
        // Between scenes the button found is not live and nothing is tapped, so this can be called
        // at any moment.
        if (button.IsLive)
            game.Session.Tap(button.Box);
    }
}
