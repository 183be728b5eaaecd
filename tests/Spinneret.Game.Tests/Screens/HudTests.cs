/*
 * Checks what the player sees and touches during play: the joystick, potions, counters, the
 * experience bar, video buttons and the label for a full stack. Each test opens a game, acts
 * through pointer input or through the managers, and lets time run so that animations can finish.
 * Expected values are then compared with the texts, sprites and positions on the screen, not only
 * with the amounts behind them.
 */
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Game.Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void The_stick_starts_only_on_open_ground_stops_at_its_rim_and_lets_go_at_once()
    {
        using var game = TestGame.At(quest: 10, level: 2);
        var (session, stick) = (game.Session, CustomJoystick.Instance);
        // The radius is given for the reference width, so it is scaled to the canvas before it can
        // be used as a pointer distance.
        var rim = CustomJoystick.Radius * Canvas.Extent.X / CustomJoystick.ReferenceWidth;

        var button = game.Manager.GameScreen.SettingsButton.Box.WorldRect.Center;
        // The finger stays down after the drag, so the stick is looked at in mid-press. It is
        // lifted afterwards, or the next press would not count as a new one.
        session.Drag(button, button + new Vector2(20, 0), release: false);
        Assert.False(stick.IsTouched);
        session.Point(default, isDown: false);

        // A press without movement touches the stick but gives no input. Half the rim then gives
        // 0.5, and three times the rim is cut to length 1; down on the screen is -Z in the world.
        session.Point(default, isDown: true);
        Assert.Equal((true, false), (stick.IsTouched, stick.HasInput));
        session.Point(new(rim / 2, 0), isDown: true);
        Assert.Equal(0.5, stick.DirectionXZ.X, 0.001);
        session.Point(new(0, -3 * rim), isDown: true);
        Assert.Equal(0, Vector3.Distance(new(0, 0, -1), stick.DirectionXZ), 0.001);
        session.Point(new(0, -3 * rim), isDown: false);
        Assert.False(stick.HasInput);
    }

    [Fact]
    public void A_potion_pulses_when_it_would_help_heals_once_and_then_waits_out_its_cooldown()
    {
        using var game = TestGame.From(StagedSave.Late(TestGame.Tuning));
        var (potion, health) = (Potions.Instance[PotionType.Heal]!, game.Player.Health);
        // 60% of the health is left here and 30% after the next hit, so the pulse must start
        // somewhere between the two.
        health.ChangeHealth(-health.MaxHealth * 0.4f);
        Assert.False(potion.IsPulsing);
        health.ChangeHealth(-health.MaxHealth * 0.3f);
        Assert.True(potion.IsPulsing);

        game.Session.Tap(potion.Button.Box);
        game.RunSeconds(1);
        // The second tap comes a second after the first and must not use up another potion; the
        // count stays at 2.
        game.Session.Tap(potion.Button.Box);
        Assert.Equal((true, false, 2, "2"), (health.IsFull, potion.IsPulsing, game.Manager.HealPotions, potion.Text.Text));

        game.RunSeconds(potion.Cooldown);
        Assert.True(potion.IsAvailable);
    }

    [Fact]
    public void Bought_places_arrive_one_by_one_even_with_the_game_paused_and_its_screen_hidden()
    {
        using var game = TestGame.At(quest: 10, level: 2);
        var army = game.Manager.ArmyController;
        var before = army.MaxArmySize;

        army.ArmySizeIncrease(Vector3.Zero, 3, fromWorld: true, increaseAdditionalSize: true);
        game.Manager.GameScreen.Hide();
        game.Manager.PauseGame(true);
        // The half second puts the checks between arrivals: at 1.5 s none has come, at 2.5 s one,
        // at 4.5 s all three.
        game.RunSeconds(0.5f);
        for (var arrived = 0; arrived <= 3; arrived++)
        {
            game.RunSeconds(1);
            Assert.Equal(before + arrived, army.MaxArmySize);
        }

        Assert.Equal(army.CounterValue, game.Manager.Counters[CounterType.ArmySize]!.Text.Text);
    }

    [Fact]
    public void The_counters_and_the_experience_bar_end_on_the_true_amounts()
    {
        using var game = TestGame.At(quest: 10, level: 2);
        var (bar, player) = (game.Session.All<ExperienceBar>().Single(), game.Manager.PlayerModel);

        game.Manager.ChangeMeat(700);
        // No frame runs between the two gains, so the second meets the counter before it has shown
        // the first. It must still end on 1500, written as 1.5K.
        game.Manager.ChangeMeat(800);
        player.AddExperience(7);
        game.Manager.Mutations.AddExperience(4);
        game.RunSeconds(4);

        Assert.Equal("1.5K", game.Manager.Counters[CounterType.Meat]!.Text.Text);
        Assert.Equal(("2", $"7/{player.LevelSpan}"), (bar.ExperienceHeader.Text, bar.Counter.Text));
        Assert.Equal(4, bar.BonesProgress.Value);
    }

    [Fact]
    public void A_video_button_shows_a_ticket_for_as_long_as_the_player_holds_one()
    {
        using var game = TestGame.At(quest: 10, level: 2);
        // The button is made before there is a ticket, so its icon has to follow the count both
        // ways while it is on screen.
        var glyph = game.Manager.UIManager.Canvas.AddVideoButton().Icon;

        game.Manager.ChangeSkipitsRVTickets(1);
        Assert.Equal(Icons.Ticket, glyph.Sprite);
        game.Manager.ChangeSkipitsRVTickets(-1);
        Assert.Equal(Icons.Video, glyph.Sprite);
    }

    [Fact]
    public void The_full_label_survives_being_shown_again_just_after_it_was_hidden()
    {
        using var game = TestGame.At(quest: 10, level: 2);
        var ui = game.Manager.UIManager;

        ui.ShowFullText(game.Player.Body);
        ui.HideFullText();
        // Shown again in the same frame as the hiding. The two seconds would let a fade that was
        // still running finish, and the label would be gone or pale.
        ui.ShowFullText(game.Player.Body);
        game.RunSeconds(2);

        Assert.Equal((true, 1), (ui.FullText.IsLive, ui.FullText.Alpha));
    }

    [Fact]
    public void The_full_label_stays_over_the_spider_while_the_camera_flies_off_and_as_it_fades()
    {
        using var game = TestGame.At(quest: 10, level: 2);
        var (ui, spider) = (game.Manager.UIManager, game.Player.Body);
        ui.ShowFullText(spider);
        game.RunSeconds(1);

        var far = game.Manager.Node.AddChild(new Node("Far"));
        far.Position = game.Player.Position + new Vector3(10, 0, 10);
        game.Quests.Tutorial.EnableTutorialCamera(far, time: 0);
        game.RunSeconds(1.5f);
        var over = ui.WorldToCanvasPosition(spider.Position);
        // Makes sure that the camera has really moved off the spider; with the spider still in the
        // middle, a label that did not follow would pass too.
        Assert.True(over.Length() is > 200 and < 900, $"{over}");
        // The label hangs 120 canvas units above the spider's point.
        Assert.Equal(over.Y + 120, ui.FullText.Box.AnchoredPosition.Y, 1);

        ui.HideFullText();
        // The label is caught on its way out, and the spider's point is worked out anew, so a
        // label that stops following once hidden is found out.
        game.RunSeconds(0.5f);
        Assert.Equal(ui.WorldToCanvasPosition(spider.Position).X, ui.FullText.Box.AnchoredPosition.X, 1);
    }
}
