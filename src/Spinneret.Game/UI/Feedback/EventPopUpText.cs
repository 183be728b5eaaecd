namespace Spinneret.Game.UI.Feedback;

/// <summary>
/// An announcement that fades in and out; on real time, since pages use it too. It never covers a label that follows the
/// world, such as a camp's reward: while it would, it takes the next of its places that is free.
/// </summary>
/// <param name="avoided">Whose shown children it keeps clear of.</param>
/// <param name="places">Heights on the canvas, the usual one first.</param>
public sealed class EventPopUpText(Label text, Image glow, Box avoided, float[] places) : Control
{
    private const float FadeSeconds = 0.5f;
    private const float GlowDelay = 0.3f;

    public void ShowText(string message, float showTime)
    {
        (text.Text, Node.Active) = (message, true);
        Box.AnchoredPosition = Box.AnchoredPosition with { Y = places[0] };
        Pass(text, 0, showTime);
        Pass(glow, GlowDelay, showTime).Then(() => Node.Active = false);
    }

    protected override void OnAfterFrame()
    {
        if (!Covers(Box.WorldRect))
            return;

        var lift = Box.Position.Y - Box.AnchoredPosition.Y;
        foreach (var place in places)
        {
            var rect = Box.WorldRect with { Min = Box.WorldRect.Min with { Y = place + lift - Box.Height / 2 } };
            if (!Covers(rect))
            {
                Box.AnchoredPosition = Box.AnchoredPosition with { Y = place };
                return;
            }
        }
    }

    private static Tween Pass(Graphic graphic, float delay, float showTime)
    {
        graphic.KillTweens();
        graphic.Color = ColorCreator.WhiteTransparent;
        graphic.FadeTo(1, FadeSeconds).Ease(Ease.InSine).Delay(delay).Unscaled();
        return graphic.FadeTo(0, FadeSeconds).Ease(Ease.OutSine).Delay(showTime + GlowDelay).Unscaled();
    }

    // A label may be a point that its content hangs from, so the content counts as well.
    private bool Covers(Rect rect)
    {
        foreach (var label in avoided.Children)
        {
            if (label is not Box { IsLive: true } box)
                continue;

            if (Overlaps(box, rect))
                return true;

            foreach (var part in box.Children)
            {
                if (part is Box { IsLive: true } inner && Overlaps(inner, rect))
                    return true;
            }
        }

        return false;
    }

    private static bool Overlaps(Box box, Rect rect) => box.WorldRect.Intersect(rect).Size is { X: > 0, Y: > 0 };
}
