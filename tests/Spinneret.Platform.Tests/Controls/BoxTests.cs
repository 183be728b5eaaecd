/*
 * Tests how boxes turn anchors, offsets and pivots into positions when a parent grows, when the
 * parent is replaced and while a tween runs.
 */
namespace Spinneret.Platform.Tests.Controls;

public sealed class BoxTests : ControlTest
{
    [Fact]
    public void Boxes_follow_their_anchors_when_the_parent_grows_even_after_being_moved_as_nodes()
    {
        var parent = AddBox(Canvas, 200, 100);
        var corner = parent.AddChild(new Box { AnchorMin = Anchor.TopRight, AnchorMax = Anchor.TopRight, Size = new(20) });
        var inset = parent.AddChild(new Box { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top });
        (inset.OffsetMin, inset.OffsetMax) = (new(10, 20), new(-30, -40));
        // The parent's corner is at (100, 50), so this position becomes an anchored (-10, -5).
        // After growth the corner is at (200, 150), which gives (190, 145).
        corner.Position = new(90, 45, 0);

        parent.Size = new(400, 300);

        Assert.Equal(new(-10, -5), corner.AnchoredPosition);
        Assert.Equal(new(190, 145, 0), corner.Position);
        Assert.Equal(Rect.Between(new(-190, -130), new(170, 110)), inset.WorldRect);
    }

    [Theory]
    [InlineData(true, 110, 20)]
    [InlineData(false, 310, 20)]
    public void A_new_parent_keeps_either_the_world_position_or_the_anchored_one(bool keepWorld, float x, float y)
    {
        var box = AddBox(AddBox(Canvas, 200, 200), 10, 10, 10, 20);
        box.AnchorMin = box.AnchorMax = Anchor.Right;

        // The right edge is at 100 in the old parent and 300 in the new: 110 is kept as a world
        // position, or the anchored 10 gives 310.
        box.SetParent(AddBox(Canvas, 600, 600), keepWorld);

        Assert.Equal(new(x, y, 0), box.Position);
    }

    [Fact]
    public void An_anchored_tween_on_one_axis_leaves_the_other_alone()
    {
        var box = AddBox(Canvas, 10, 10, 5, 0);
        box.AnchorMin = box.AnchorMax = Anchor.Top;

        box.MoveAnchoredTo(Axis.Y, -100, 0.5f);
        Test.RunSeconds(0.5f);

        // X stays 5; y is 100 below a top edge at 960.
        Assert.Equal(new(5, 860, 0), box.Position);
    }
}
