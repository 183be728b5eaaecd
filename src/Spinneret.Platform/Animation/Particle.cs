/*
 * A particle is plain data that its emitter makes and moves on; tint and matrix are worked out
 * afresh from Age over Lifetime whenever they are asked for.
 */
namespace Spinneret.Platform.Animation;

/// <summary>One speck of an effect, in world space.</summary>
public struct Particle
{
    public Vector3 Position { get; internal set; }

    internal Vector3 Velocity { get; set; }

    internal Vector3 Axis { get; init; }

    internal float Size { get; init; }

    internal float Lifetime { get; init; }

    internal float Age { get; set; }

    /// <summary>Multiplies the colour of the style's material.</summary>
    public readonly Color Tint(ParticleStyle style) =>
        Color.Lerp(style.StartColor, style.EndColor ?? style.StartColor, Age / Lifetime);

    public readonly Matrix4x4 Matrix(ParticleStyle style)
    {
        const float prime = 0.25f;
        var life = Age / Lifetime;
        // Two straight runs that meet at a quarter of the life: at life 0.625 the second is (0.625
        // - 0.25) / 0.75 = 0.5, halfway from Prime to Death.
        var growth = life < prime
            ? Scalar.Lerp(style.Growth.Birth, style.Growth.Prime, life / prime)
            : Scalar.Lerp(style.Growth.Prime, style.Growth.Death, (life - prime) / (1 - prime));
        // Adding Lifetime gives particles of different lifetimes different starting angles.
        var rotation = style.FacesTravel ? Rotations.LookAlong(Velocity) : Rotations.About(Axis, style.Spin * (Age + Lifetime));
        var matrix = Matrix4x4.CreateScale(Size * growth) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = Position;
        return matrix;
    }
}
