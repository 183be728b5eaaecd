/*
 * Checks where layouts put their children and how large they make themselves. Sizes are chosen so
 * that the expected places follow from widths, spacing and padding. The tree is changed first and
 * a frame is run before the result is read, as the layouts catch up during a frame.
 */
namespace Spinneret.Platform.Tests.Controls;

public sealed class LayoutTests : ControlTest
{
    [Fact]
    public void A_flow_breaks_before_what_does_not_fit_and_is_as_high_as_its_lines()
    {
        var flow = AddBox(Canvas, 300, 0);
        flow.Add(new FlowLayout { Spacing = new(10), Fit = Fit.Height });
        var (_, last, tooWide) = (AddBox(flow, 190, 50), AddBox(flow, 100, 80), AddBox(flow, 400, 30));

        Test.RunFrames(1);

        // 190 + 10 + 100 fills the 300 exactly, so only the third box moves to a second line, and
        // the height is 80 + 10 + 30 = 120. Counted from the top at 60, the centres lie at 60 - 40
        // = 20 and 60 - 90 - 15 = -45.
        Assert.Equal((120, new(100, 20, 0), new(0, -45, 0)), (flow.Height, last.Position, tooWide.Position));
    }

    [Fact]
    public void Nested_columns_fit_their_content_within_the_frame_of_each_change()
    {
        var outer = AddColumn(Canvas);
        var inner = AddColumn(outer);
        var (first, second, last) = (AddBox(inner, 0, 100), AddBox(inner, 0, 50), AddBox(outer, 0, 30));
        Test.RunFrames(1);
        // The inner column is 5 + 100 + 10 + 50 + 5 = 170 high, the outer 5 + 170 + 10 + 30 + 5 =
        // 220. Padding on both levels leaves 300 - 20 = 280 of the width.
        Assert.Equal((220, 280), (outer.Height, first.Width));

        first.Active = false;
        second.Height = 60;
        Test.RunFrames(1);
        // A hidden box takes its spacing with it: 10 + 60 = 70 inside, 10 + 70 + 10 + 30 = 120
        // outside.
        Assert.Equal(120, outer.Height);

        last.MoveToFirst();
        Test.RunFrames(1);
        Assert.Equal(outer.WorldRect.Max.Y - 5, last.WorldRect.Max.Y);

        inner.Destroy();
        Test.RunFrames(1);
        Assert.Equal(40, outer.Height);
    }

    [Fact]
    public void A_layout_in_which_nothing_changed_leaves_a_moved_child_alone()
    {
        var child = AddBox(AddColumn(Canvas), 0, 100);
        Test.RunFrames(1);

        child.Position = new(500, 0, 0);
        Test.RunFrames(2);

        Assert.Equal(500, child.Position.X);
    }

    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, Orientation.Horizontal, 0, -110, -110)]
    [InlineData(GridConstraint.FixedColumnCount, Orientation.Horizontal, 1, 110, -110)]
    [InlineData(GridConstraint.FixedRowCount, Orientation.Vertical, 0, 110, 110)]
    [InlineData(GridConstraint.Flexible, Orientation.Horizontal, 0, 55, -55)]
    public void A_grid_places_its_seventh_cell(GridConstraint constraint, Orientation lines, float cornerX, float x, float y)
    {
        var grid = AddBox(Canvas, 430, 430);
        grid.Add(new GridLayout
        {
            Constraint = constraint,
            ConstraintCount = 3,
            StartAxis = lines,
            StartCorner = new(cornerX, 1),
            Spacing = new(10),
        });
        // The boxes' own size is overruled: cells are 100 wide and stand 110 apart. With three to
        // a line the seventh starts the third line; Flexible fits four into 430, so the seventh is
        // third in the second row, at (55, -55).
        var cells = Enumerable.Range(0, 7).Select(_ => AddBox(grid, 1, 1)).ToList();

        Test.RunFrames(1);

        Assert.Equal(new(x, y, 0), cells[6].Position);
    }

    private static Box AddColumn(Box parent) => AddBox(parent, 300, 0)
        .Add(new StackLayout(Orientation.Vertical) { Spacing = 10, Padding = 5, Fit = Fit.Height, StretchesAcross = true }).Box;
}
