/*
 * Draws progress as a ring's fill and fades the ring in and out, each fade running through Tint.
 */
namespace Spinneret.Game.UI.Feedback;

/// <summary>The ring that fills during timed work.</summary>
public sealed class RadialSlider(Image filler, Image back, Image? frame = null) : Component
{
    private const float FadeSeconds = 0.3f;

    private Tween? _fade;

    public float Alpha => filler.Alpha;

    public void SetValue(float value) => filler.FillAmount = value;

    public void SetAlpha(float alpha)
    {
        Tint(alpha);
        frame?.Color = filler.Color;
    }

    public void Show(float alpha) => Fade(0, alpha);

    /// <summary>
    /// Starts from the present alpha, so hiding a half-shown ring causes no jump.
    /// </summary>
    public void Hide() => Fade(filler.Alpha, 0);

    private void Fade(float from, float to)
    {
        // Two running fades would both write the alpha every frame.
        _fade?.Kill();
        _fade = Tween.Value(this, from, to, FadeSeconds, Tint);
    }

    private void Tint(float alpha) => back.Color = filler.Color = filler.Color.CopyWithAlpha(alpha);
}
