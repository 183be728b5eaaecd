namespace Spinneret.Platform.Tweens;

/// <summary>A material has no life of its own, so its tweens need an owner; their target is the material.</summary>
public static class MaterialTweens
{
    private static readonly Property<Material, Color> s_color = new(m => m.BaseColor, (m, color) => m.BaseColor = color);

    private static readonly Property<Material, float> s_alpha =
        new(m => m.BaseColor.A, (m, alpha) => m.BaseColor = m.BaseColor with { A = alpha });

    public static Tween ColorTo(this Material material, TweenOwner owner, Color color, float seconds) =>
        s_color.Drive(owner, material, color, seconds, Color.Lerp).Target(material);

    /// <summary>The changes of <see cref="ColorTo"/>, played again and again by one tween.</summary>
    public static Replay<Color> Colorings(this Material material, TweenOwner owner) =>
        s_color.Replay<Color>(owner, material, Color.Lerp, tween => tween.Target(material));

    public static Tween FadeTo(this Material material, TweenOwner owner, float alpha, float seconds) =>
        s_alpha.Drive(owner, material, alpha, seconds, Scalar.Lerp).Target(material);
}
