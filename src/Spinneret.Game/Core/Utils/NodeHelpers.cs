namespace Spinneret.Game.Core.Utils;

public static class NodeHelpers
{
    public static float GetSqrDistance(this Node origin, Node target) => origin.GetSqrDistance(target.Position);

    public static float GetSqrDistance(this Node origin, Vector3 point) => Vector3.DistanceSquared(origin.Position, point);

    public static void ResetScale(this Node origin, Vector3 scale)
    {
        origin.KillTweens();
        origin.LocalScale = scale;
    }

    /// <summary>Swells by an amount and shrinks back, each over the duration.</summary>
    public static void Bounce(this Node origin, Vector3 originScale, float scaleMultiplier, float duration)
    {
        origin.ResetScale(originScale);
        origin.ScaleTo(originScale + new Vector3(scaleMultiplier), duration).Ease(Ease.InSine).Loops(2, yoyo: true);
    }

    /// <summary>Shows the node at scale 0 and grows it to 1.</summary>
    public static Tween PopIn(this Node node, float seconds, Ease ease = Ease.OutBack)
    {
        node.ResetScale(Vector3.Zero);
        node.Active = true;
        return node.ScaleTo(1, seconds).Ease(ease);
    }

    /// <summary>As the other, for a node that pops in over and over with its own scalings.</summary>
    public static Tween PopIn(this Node node, Replay<Vector3> scalings, float seconds, Ease ease = Ease.OutBack)
    {
        node.ResetScale(Vector3.Zero);
        node.Active = true;
        return scalings.Play(Vector3.One, seconds).Ease(ease);
    }

    /// <summary>Shrinks the node to nothing, then hides it.</summary>
    public static Tween PopOut(this Node node, float seconds, Ease ease = Ease.InBack)
    {
        node.KillTweens();
        return node.ScaleTo(0, seconds).Ease(ease).Then(() => node.Active = false);
    }
}
