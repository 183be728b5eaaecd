/*
 * Tests the quest panel of a running game: its queue of transitions, its completion, its step
 * counter and its taps. The constructor fetches the panel and lets it finish appearing, so every
 * test starts with a panel at rest. The tests then call the panel directly and advance the game to
 * see where it ends up.
 */
namespace Spinneret.Game.Tests.Screens;

public sealed class QuestPanelTests : IDisposable
{
    private readonly TestGame _game = TestGame.At(quest: 10, level: 2);
    private readonly QuestDialog _panel;

    public QuestPanelTests()
    {
        _panel = _game.Manager.DialogsManager.GetDialog<QuestDialog>()!;
        _game.RunUntil(() => _panel.Active);
        // The panel is active before it has settled; without this wait, a test would read a home
        // position from mid-transition.
        _game.RunSeconds(1.5f);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Shows_and_hides_that_come_during_a_transition_all_happen_in_their_order()
    {
        var (home, ended) = (_panel.DialogRectTransform.AnchoredPosition, new List<int>());

        // Four calls in one frame must queue up, none cancelling or overtaking another, and the
        // last leaves the panel shown.
        _panel.Hide(() => ended.Add(1));
        _panel.ShowDialog(() => ended.Add(2));
        _panel.Hide(() => ended.Add(3));
        _panel.ShowDialog(() => ended.Add(4));
        _game.RunSeconds(3);

        Assert.Equal([1, 2, 3, 4], ended);
        Assert.True(_panel.DialogRectTransform.IsLive);
        Assert.Equal((home, Vector3.One), (_panel.DialogRectTransform.AnchoredPosition, _panel.DialogRectTransform.LocalScale));
    }

    [Fact]
    public void A_quest_completes_while_the_game_screen_is_hidden()
    {
        var completed = false;

        _panel.Complete(() => completed = true);
        _game.RunSeconds(0.75f);
        // Hiding the screen partway through must not swallow the completion callback or leave the
        // check mark visible.
        _game.Manager.GameScreen.Hide();
        _game.RunSeconds(1);

        Assert.False(_game.Manager.GameScreen.Active);
        Assert.Equal((true, 0), (completed, _panel.CheckImage.Alpha));
    }

    [Fact]
    public void A_step_stops_at_the_target_and_never_spills_into_the_next_quest()
    {
        // Going from 5 to 6 of 4 overshoots the target, so the text is held at 4/4 and the bar at
        // 1.
        _panel.NextStep(5, 6, 4);
        _game.RunSeconds(0.5f);
        Assert.Equal(("4/4", 1), (_panel.StepsText.Text, _panel.ProgressBar.FillAmount));

        _panel.NextStep(1, 2, 4);
        _panel.SetData(_panel.Icon.Sprite!, () => "Next", 0, 9);
        _game.RunSeconds(0.5f);
        Assert.Equal(("0/9", 0), (_panel.StepsText.Text, _panel.ProgressBar.FillAmount));
    }

    [Fact]
    public void A_tap_counts_only_while_the_game_runs()
    {
        var taps = 0;
        _panel.OnClick += () => taps++;

        foreach (var paused in (bool[])[true, false])
        {
            _game.Manager.PauseGame(paused);
            _game.Session.Tap(_panel.Button.Box);
            Assert.Equal(paused ? 0 : 1, taps);
        }
    }
}
