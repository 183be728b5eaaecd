namespace Spinneret.Game.UI.Widgets;

/// <summary>The flash that answers a tap. The image must add its colour, so that the black it ends on is no tint.</summary>
public static class ButtonBlink
{
    public const float RiseSeconds = 0.05f;
    public const float FallDelay = 0.06f;
    public const float FallSeconds = 0.5f;

    /// <summary>Ends whatever else was tweening the image.</summary>
    public static void Blink(this Image image, Color color)
    {
        image.KillTweens();
        Flash(image, color);
    }

    /// <summary>Leaves the image's other tweens alone, and returns the fall.</summary>
    public static Tween Flash(Image image, Color color)
    {
        image.ColorTo(color, RiseSeconds).Unscaled();
        return image.ColorTo(Color.Black, FallSeconds).Delay(FallDelay).Unscaled();
    }
}
