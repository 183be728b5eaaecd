/*
 * Plays pointer input against buttons, a scrolled list, a slider and a dropdown, and checks which
 * of them answers. Buttons write what they raise into one shared list, so a test compares the
 * order of events as well as their number. Points are in canvas points with (0, 0) in the middle,
 * where the controls under test are placed. The tests depend on one frame being run per reported
 * point, since a drag is made of several.
 */
namespace Spinneret.Platform.Tests.Controls;

public sealed class PointerTests : ControlTest
{
    /// <summary>
    /// Filled by the handlers of AddButton, and by the dropdown test with the options chosen.
    /// </summary>
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(0, "pressed released clicked")]
    [InlineData(300, "pressed released")]
    public void A_button_clicks_only_when_let_go_over_it_also_in_a_pause(float releaseX, string expected)
    {
        AddButton(Canvas);
        // Set before the press, so the whole press and release happen while game time stands
        // still.
        GameTime.Scale = 0;

        Point(0, 0, down: true);
        Point(releaseX, 0, down: false);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData(8, "pressed released clicked")]
    [InlineData(90, "pressed released")]
    public void A_press_that_wanders_off_as_a_drag_is_no_click_even_if_it_comes_back(float wander, string expected)
    {
        AddButton(Canvas);

        Point(0, 0, down: true);
        // 90 is still over the button, which reaches to 100, so it is the distance moved that
        // costs the click. The limit lies somewhere between 8 and 90.
        Point(wander, 0, down: true);
        Point(0, 0, down: false);

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Theory]
    [InlineData("locked", true)]
    [InlineData("group locked", true)]
    [InlineData("covered by a higher canvas", true)]
    [InlineData("group lets through", false)]
    [InlineData("inactive", false)]
    [InlineData("scale 0", false)]
    [InlineData("clipped", false)]
    public void A_button_out_of_reach_hears_nothing(string reason, bool pointerIsCaught)
    {
        var parent = AddBox(Canvas, 20, 20);
        var button = AddButton(parent);
        parent.Add(new CanvasGroup { Interactable = reason != "group locked", BlocksPointer = reason != "group lets through" });
        (button.Interactable, parent.Active, parent.Clips) = (reason != "locked", reason != "inactive", reason == "clipped");
        parent.LocalScale = new(reason == "scale 0" ? 0 : 1);
        // The lower canvas is switched off and on again so that it is the last to become active:
        // the layer has to decide which is on top, not the order of arrival.
        if (reason == "covered by a higher canvas")
        {
            Canvas.Active = false;
            Test.Root.AddChild(new Canvas(CanvasLayer.Advertisement)).Add(new Image { CatchesPointer = true });
            Canvas.Active = true;
        }

        // Within the button, which reaches to 100, but outside its parent, which reaches to 10.
        // Clipping can therefore hide this spot, while the other reasons work through the parent
        // or the button itself.
        Tap(40, 40);

        Assert.Empty(_heard);
        // A locked button still stops the pointer from reaching what lies behind it; one that is
        // let through, hidden, shrunk to nothing or clipped does not.
        Assert.Equal(pointerIsCaught, Test.Stage.Controls.IsPointerOverControl);
    }

    [Fact]
    public void A_button_that_is_locked_while_held_is_released_without_a_click()
    {
        var button = AddButton(Canvas);

        Point(0, 0, down: true);
        button.Interactable = false;
        Point(0, 0, down: false);

        Assert.Equal(["pressed", "released"], _heard);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_and_glides_but_never_clicks()
    {
        var list = AddList();
        // The middle of the 2000-point content is far below the window, so the button is moved to
        // where the pointer presses.
        AddButton(list.Content).Box.Position = default;

        // Moved in small steps over several frames, so that the list has a speed to glide on with
        // when let go.
        for (var y = 0; y <= 60; y += 15)
            Point(0, y, down: true);

        Point(0, 60, down: false);
        var letGo = list.NormalizedPosition;
        Test.RunSeconds(0.2f);

        Assert.Equal(["pressed", "released"], _heard);
        // 1 is the top of the list. Dragging upwards lowers the value, and it must go on falling
        // after the release.
        Assert.True(list.NormalizedPosition < letGo && letGo < 1);
    }

    [Fact]
    public void A_list_tells_only_of_real_moves_and_stays_within_its_content()
    {
        var list = AddList();
        var moves = 0;
        list.Scrolled += () => moves++;

        list.NormalizedPosition = 1;
        // The list is at its top already, so neither setting 1, nor the wheel turned up, nor a tap
        // moves it.
        Point(0, 0, down: false, wheel: 1);
        Tap();
        Assert.Equal(0, moves);

        // Far more than the list can scroll: it stops at its end and tells of one move.
        Point(0, 0, down: false, wheel: -100);
        Assert.Equal((1, 0f), (moves, list.NormalizedPosition));

        list.Content.Height = 500;
        Test.RunFrames(1);
        // Scrolled to the end of 2000 points, the content would hang above the window once it
        // shrinks to 500; its lower edge is brought back to the window's.
        Assert.Equal(list.Box.WorldRect.Min.Y, list.Content.WorldRect.Min.Y);
    }

    [Fact]
    public void A_slider_in_a_list_keeps_its_drag()
    {
        var (list, fill) = (AddList(), new Image());
        var slider = AddBox(list.Content, 200, 50).Add(new Slider(fill) { Max = 10 });
        slider.Box.Position = default;

        Point(0, 0, down: true);
        // Moves 100 points up as well, enough to scroll the list if the slider let go of the drag.
        // Along the slider, 50 is (50 + 100) / 200 = 0.75 of the way, so the value is 7.5.
        Point(50, 100, down: true);

        Assert.Equal((7.5f, 0.75f, 1f), (slider.Value, fill.FillAmount, list.NormalizedPosition));
    }

    [Theory]
    [InlineData(-200, "b")]
    [InlineData(500, "a")]
    public void An_open_dropdown_closes_on_a_choice_or_on_a_tap_beside_it(float y, string expected)
    {
        var caption = new Label();
        var dropdown = AddBox(Canvas, 300, 100).Add(new Dropdown(caption, (_, _) => new Box { Height = 100 }.Add(new Button())));
        dropdown.Options = ["a", "b", "c"];
        dropdown.Changed += index => _heard.Add(dropdown.Options[index]);

        // The first tap opens the options below the dropdown, whose lower edge is at -50. At 100
        // points each, "b" covers -150 to -250, so a tap at -200 chooses it.
        Tap();
        Tap(0, y);

        Assert.Equal(expected, caption.Text);
        Assert.Equal(expected == "a" ? [] : [expected], _heard);
        // The pointer still rests where an option was, so this shows that the options are gone.
        Assert.False(Test.Stage.Controls.IsPointerOverControl);
    }

    private ScrollView AddList()
    {
        var window = AddBox(Canvas, 400, 400);
        // 2000 points of content in a window of 400 leave 1600 to scroll.
        return window.Add(new ScrollView(AddBox(window, 0, 2000), Orientation.Vertical));
    }

    private Button AddButton(Box parent)
    {
        var button = AddBox(parent, 200, 200).Add(new Button());
        button.Pressed += () => _heard.Add("pressed");
        button.Released += () => _heard.Add("released");
        button.Clicked += () => _heard.Add("clicked");
        return button;
    }
}
