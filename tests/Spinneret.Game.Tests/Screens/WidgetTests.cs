/*
 * Tests single widgets on an otherwise empty canvas, without a game around them: edge markers,
 * scroll lists, the extended grid, the boss icon and the announcement text. Each test builds its
 * widget under the shared canvas, gives it input or runs some frames, and reads the resulting
 * positions or state. Layout and animation advance when the stage runs, so a result that depends
 * on them has to be read after a run. Some tests expect a result straight after the call and run
 * no frames.
 */
using Spinneret.Content.Screens;
using Spinneret.Content.Screens.Kit;
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Screens;

public sealed class WidgetTests : IDisposable
{
    private readonly TestStage _stage = new();
    private readonly Canvas _canvas;

    public WidgetTests() => _canvas = _stage.Root.AddChild(new Canvas());

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(100, -5000, 100, -880, 0, -1)]
    [InlineData(3000, 200, 440, 200, 1, 0)]
    [InlineData(-3000, 200, -440, 200, -1, 0)]
    [InlineData(-100, 5000, -100, 880, 0, 1)]
    public void A_marker_keeps_inside_the_screen_and_points_at_its_owner(
        float x, float y, float markerX, float markerY, float wayX, float wayY)
    {
        // The marker turns this box; its pointing direction is the reverse of the box's up axis,
        // hence the minus in the checks.
        var arrow = _canvas.AddBox();
        var marker = _canvas.AddBox().Sized(100).Add(new IconNotify(arrow));

        // The area is 1000 by 2000 around its centre. An owner at (3000, 200) has x held to 440
        // and keeps y at 200, so the arrow points straight right.
        marker.UpdatePosition(new(1000, 2000), new(x, y));

        Assert.Equal(0, Vector2.Distance(new(markerX, markerY), marker.Box.AnchoredPosition), 0.01);
        Assert.Equal(0, Vector3.Distance(new(wayX, wayY, 0), -arrow.Up), 0.001);
    }

    [Theory]
    [InlineData(3000, 200, 230, 170)]
    [InlineData(300, -5000, 330, 270)]
    [InlineData(3000, 870, 880, 860)]
    public void Markers_of_things_in_one_direction_stand_side_by_side_and_each_points_at_its_own(
        float x, float y, float second, float third)
    {
        var isSide = MathF.Abs(x) > 500;
        // The three targets share one far coordinate and lie 10 to 30 units from the first along
        // the edge. Merely clamped, their markers of size 100 would cover one another. The case at
        // y = 870 sits by the 880 limit, where there is no room to spread outward.
        var targets = new[] { new Vector2(x, y), isSide ? new(x, second) : new(second, y), isSide ? new(x, third) : new(third, y) };
        var arrows = targets.Select(_ => _canvas.AddBox()).ToList();
        var markers = arrows.Select(arrow => _canvas.AddBox().Sized(100).Add(new IconNotify(arrow))).ToList();
        markers.ForEach(marker => marker.ShowIcon());

        for (var i = 0; i < markers.Count; i++)
            markers[i].UpdatePosition(new(1000, 2000), targets[i]);

        var places = markers.Select(marker => marker.Box.AnchoredPosition).ToList();
        Assert.All(places, place => Assert.InRange(MathF.Abs(isSide ? place.Y : place.X), 0, isSide ? 880 : 440));
        // Compares every pair once, since Skip(i + 1) leaves out the marker itself and the earlier
        // ones. A gap of 70 between markers 100 wide allows some overlap.
        Assert.All(places.SelectMany((one, i) => places.Skip(i + 1), (one, other) => Vector2.Distance(one, other)),
            distance => Assert.True(distance >= 70, $"{distance}"));
        for (var i = 0; i < markers.Count; i++)
        {
            // Measured from where the marker ended up, so one that was pushed aside must turn its
            // arrow to match.
            var way = Vector3.Normalize(new(targets[i] - places[i], 0));
            Assert.Equal(0, Vector3.Distance(way, -arrows[i].Up), 0.001);
        }
    }

    [Fact]
    public void A_point_behind_the_camera_is_off_screen_on_its_own_side()
    {
        var camera = _stage.Root.AddChild("Camera").Add(new Camera());

        // The point is to the right, below and behind. A plain perspective divide by its negative
        // depth would mirror it to the upper left, so the signs are what matters here.
        var point = ScreenTools.WorldToCanvasPosition(camera, _canvas, new(2, -1, -10));

        Assert.True(point is { X: > 540, Y: < -960 }, $"{point}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_list_centres_an_entry_even_while_its_page_has_no_size_yet(bool vertical)
    {
        var page = _canvas.AddBox();
        var list = (vertical ? page.AddScrollList() : page.AddScrollStrip()).Sized(500);
        var entries = Enumerable.Range(0, 10).Select(_ => list.Content.AddBox().Sized(200)).ToList();
        // At zero scale every world rectangle collapses to a point, so the scroll offset has to
        // come from local sizes. The scale is restored before the result is measured.
        page.LocalScale = Vector3.Zero;

        if (vertical)
            list.ScrollToCenterVertical(entries[3]);
        else
            list.ScrollToCenterHorizontal(entries[3]);

        page.LocalScale = Vector3.One;
        Assert.Equal(0, entries[3].WorldRect.Center.Length(), 0.01);
    }

    [Fact]
    public void The_extended_grid_centres_a_short_last_row_on_its_own()
    {
        var grid = _canvas.AddBox().Add(new GridLayoutGroupExtended
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
            Alignment = Anchor.Center,
        });
        var cells = Enumerable.Range(0, 7).Select(_ => grid.Box.AddBox()).ToList();

        // The grid places its cells when the stage runs, not when they are added.
        _stage.RunFrames(1);

        // Seven cells in three columns make rows of 3, 3 and 1. The lone seventh cell stands at 0
        // instead of under the first column at -100.
        Assert.Equal([-100, 0, 100, -100, 0, 100, 0], cells.Select(cell => cell.WorldRect.Center.X));
    }

    [Fact]
    public void The_boss_icon_takes_taps_only_once_it_is_in_and_shows_its_time_without_days()
    {
        var (button, clicks) = (_canvas.AddIconButton(Skins.RoundRed, Icons.Scorpion), 0);
        var icon = button.Box.Add(new BossIcon
        {
            Button = button,
            Icon = button.Icon,
            Icons = new Dictionary<CampType, Sprite>(),
            Timer = button.Label,
            TimerObjects = button.Label.Box,
        });
        icon.OnClick += () => clicks++;

        icon.Show();
        // The first tap comes while the icon is still arriving and is ignored; the second, half a
        // second later, counts.
        Assert.Equal([0, 1], [TapAfter(0.1f), TapAfter(0.5f)]);
        icon.Hide();
        // A tap right after Hide must not count, so the total stays at 1.
        Assert.Equal(1, TapAfter(0));

        // One day plus 3725.9 s is one day, 1 h, 2 min and 5.9 s. The day is dropped and the
        // fraction cut off, not rounded.
        icon.UpdateTimer(86_400 + 3725.9);
        Assert.Equal("01:02:05", button.Label.Text);

        // Taps the canvas centre, where the button stands, and returns the running total of clicks
        // rather than those of this tap. Press and release get a frame each so that both are seen.
        int TapAfter(float seconds)
        {
            _stage.RunSeconds(seconds);
            foreach (var down in (bool[])[true, false])
            {
                _stage.Stage.Pointer.Report(Canvas.ToScreen(default), down);
                _stage.RunFrames(1);
            }

            return clicks;
        }
    }

    [Fact]
    public void A_second_announcement_gets_its_whole_time_on_a_paused_game()
    {
        var popUp = PopUpTexts.Build(_canvas, _canvas.AddBox("Rewards"));
        GameTime.Scale = 0;

        popUp.ShowText("First", 1);
        // The first text's second is over but its announcement may not have ended, so the new text
        // must restart the time instead of inheriting the rest of it.
        _stage.RunSeconds(1.5f);
        popUp.ShowText("Second", 1);
        _stage.RunSeconds(1);
        // Single also proves that no label of the first text remains beside the second.
        Assert.True(popUp.Node.GetAllBelow<Label>().Single() is { IsLive: true, Alpha: 1, Text: "Second" });

        _stage.RunSeconds(1);
        Assert.False(popUp.Node.Active);
    }

    [Fact]
    public void An_announcement_takes_another_place_while_a_reward_label_stands_in_its_own()
    {
        var rewards = _canvas.AddBox("Rewards");
        var popUp = PopUpTexts.Build(_canvas, rewards);
        // The panel itself has no size, so the place is taken only by the 300 by 80 row inside it.
        // A check of the panel's own rectangle would find nothing in the way.
        var label = rewards.AddBox("Reward panel").Sized(0);
        label.AddBox("Row").Sized(300, 80);

        label.AnchoredPosition = new(100, 400);
        popUp.ShowText("Knight powered up!", 1);
        _stage.RunFrames(2);
        var moved = popUp.Box.WorldRect;
        Assert.True(moved.Intersect(label.Children[0] is Box row ? row.WorldRect : default).Size.Y == 0, $"{moved}");
        Assert.True(moved.Center.Y < 0);

        // With the reward label far down, the upper place is free again and the next text must
        // return to it.
        label.AnchoredPosition = new(100, -700);
        popUp.ShowText("Zone unlocked", 1);
        _stage.RunFrames(2);
        Assert.True(popUp.Box.WorldRect.Center.Y > 0);
    }
}
