/*
 * Animates colours, opacity, fill and position over a number of seconds. Each static Property
 * pairs a getter with a setter and holds no control itself, so one serves all controls; the
 * extension methods pass it the owner, the target, the end value and the interpolation.
 */
namespace Spinneret.Platform.Controls;

/// <summary>
/// Tweens of controls. Each is killed by what it was started on: a graphic's by the graphic, a box's by the box.
/// </summary>
public static class ControlTweens
{
    private static readonly Property<Graphic, Color> s_color = new(g => g.Color, (g, color) => g.Color = color);
    private static readonly Property<Graphic, float> s_alpha = new(g => g.Alpha, (g, alpha) => g.Alpha = alpha);
    private static readonly Property<CanvasGroup, float> s_groupAlpha = new(g => g.Alpha, (g, alpha) => g.Alpha = alpha);
    private static readonly Property<Image, float> s_fill = new(i => i.FillAmount, (i, amount) => i.FillAmount = amount);
    private static readonly Property<Box, Vector2> s_anchored = new(b => b.AnchoredPosition, (b, at) => b.AnchoredPosition = at);

    /// <summary>
    /// The target carries the axis along with the box. The setter reads the position afresh and
    /// replaces one element, so something else may move the other axis meanwhile: from (10, 20),
    /// writing 50 to element 1 gives (10, 50).
    /// </summary>
    private static readonly Property<(Box Box, int Axis), float> s_anchoredAxis = new(
        s => s.Box.AnchoredPosition[s.Axis],
        (s, value) => s.Box.AnchoredPosition = s.Box.AnchoredPosition.WithElement(s.Axis, value));

    public static void KillTweens(this Control control) => Tween.Kill(control);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        s_color.Drive(graphic, graphic, color, seconds, Color.Lerp);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        s_alpha.Drive(graphic, graphic, alpha, seconds, Scalar.Lerp);

    /// <summary>The fades of <see cref="FadeTo(Graphic, float, float)"/>, played again and again by one tween.</summary>
    public static Replay<float> Fades(this Graphic graphic) => s_alpha.Replay<float>(graphic, graphic, Scalar.Lerp);

    /// <summary>
    /// Hit testing looks at BlocksPointer and not at Alpha, so controls under a group faded to 0
    /// still catch the pointer.
    /// </summary>
    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        s_groupAlpha.Drive(group, group, alpha, seconds, Scalar.Lerp);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        s_fill.Drive(image, image, amount, seconds, Scalar.Lerp);

    public static Tween MoveAnchoredTo(this Box box, Vector2 to, float seconds) =>
        s_anchored.Drive(box, box, to, seconds, Vector2.Lerp);

    /// <summary>
    /// The owner is the box alone, not the pair, so both kinds of move end with the box.
    /// </summary>
    public static Tween MoveAnchoredTo(this Box box, Axis axis, float to, float seconds) =>
        s_anchoredAxis.Drive(box, (box, (int)axis), to, seconds, float.Lerp);
}
