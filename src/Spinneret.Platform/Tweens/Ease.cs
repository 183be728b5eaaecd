namespace Spinneret.Platform.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    /// <summary>Carries a Back ease a tenth beyond its end.</summary>
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>The curve at t; exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InBack => t * t * (t + overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t, overshoot),
        Ease.OutBounce => Bounce(t),
        _ => t,
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall that takes one unit of time, then three hops, each half as long as the one before.
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peak, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peak) * (time - peak);
    }
}
