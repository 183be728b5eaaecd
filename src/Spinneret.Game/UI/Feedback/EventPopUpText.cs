namespace Spinneret.Game.UI.Feedback;

/// <summary>An announcement that fades in and out; on real time, since pages use it too.</summary>
public sealed class EventPopUpText(Label text, Image glow) : Control
{
    private const float FadeSeconds = 0.5f;
    private const float GlowDelay = 0.3f;

    public void ShowText(string message, float showTime)
    {
        (text.Text, Node.Active) = (message, true);
        Pass(text, 0, showTime);
        Pass(glow, GlowDelay, showTime).Then(() => Node.Active = false);
    }

    private static Tween Pass(Graphic graphic, float delay, float showTime)
    {
        graphic.KillTweens();
        graphic.Color = ColorCreator.WhiteTransparent;
        graphic.FadeTo(1, FadeSeconds).Ease(Ease.InSine).Delay(delay).Unscaled();
        return graphic.FadeTo(0, FadeSeconds).Ease(Ease.OutSine).Delay(showTime + GlowDelay).Unscaled();
    }
}
