namespace Spinneret.Game.Core.Utils;

/// <summary>Scrolls a list to one of its entries.</summary>
public static class UIExtension
{
    /// <summary>The position, not yet clamped to 0..1, at which the target is in the middle of the window.</summary>
    public static float GetHorizontalOffsetToTarget(this ScrollView scroll, Box target) => OffsetTo(scroll, target, Axis.X);

    public static float GetVerticalOffsetToTarget(this ScrollView scroll, Box target) => OffsetTo(scroll, target, Axis.Y);

    public static void ScrollToCenterHorizontal(this ScrollView scroll, Box target) =>
        scroll.NormalizedPosition = Scalar.Clamp01(scroll.GetHorizontalOffsetToTarget(target));

    public static void ScrollToCenterVertical(this ScrollView scroll, Box target) =>
        scroll.NormalizedPosition = Scalar.Clamp01(scroll.GetVerticalOffsetToTarget(target));

    private static float OffsetTo(ScrollView scroll, Box target, Axis axis)
    {
        Stage.Current.Controls.ArrangeNow();
        if (scroll.Range == 0)
            return scroll.NormalizedPosition;

        // Summed up the tree and not taken through the world, where a page that pops in has no size yet.
        var centre = target.Rect.At(Anchor.Center);
        for (Node? node = target; node is not null && node != scroll.Box; node = node.Parent)
            centre = centre * node.LocalScale.AsVector2() + node.LocalPosition.AsVector2();

        return scroll.NormalizedPosition - (scroll.Box.Rect.At(Anchor.Center) - centre)[(int)axis] / scroll.Range;
    }
}
