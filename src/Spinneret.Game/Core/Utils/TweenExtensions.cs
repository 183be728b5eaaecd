/*
 * Fades graphics and canvas groups along one path: each overload sets the starting alpha and
 * builds the fade, and the shared helper shows the node and, if asked, hides it afterwards.
 */
namespace Spinneret.Game.Core.Utils;

public static class TweenExtensions
{
    /// <summary>Activates the graphic and fades it from one alpha to another.</summary>
    public static Tween TweenAlpha(
        this Graphic target, float from, float to, float duration, Ease ease, bool turnOffInEnd = false, bool unscaled = true)
    {
        // Set while the node may still be inactive, so that it does not appear at its old alpha.
        target.Alpha = from;
        return Play(target.Node, target.FadeTo(to, duration).Ease(ease).Unscaled(unscaled), turnOffInEnd);
    }

    public static Tween TweenAlpha(
        this CanvasGroup target, float from, float to, float duration, Ease ease, bool turnOffInEnd = false, bool unscaled = true)
    {
        target.Alpha = from;
        return Play(target.Node, target.FadeTo(to, duration).Ease(ease).Unscaled(unscaled), turnOffInEnd);
    }

    public static void SetAlpha(this Graphic target, float alpha) => target.Alpha = alpha;

    /// <summary>Lets a group take the pointer and act on it, or neither.</summary>
    public static void SetInteractive(this CanvasGroup group, bool interactive) =>
        group.Interactable = group.BlocksPointer = interactive;

    private static Tween Play(Node node, Tween fade, bool turnOffInEnd)
    {
        node.Active = true;
        // Hiding is chained to the fade, since switching the node off here would cut the fade from
        // view.
        return turnOffInEnd ? fade.Then(() => node.Active = false) : fade;
    }
}
