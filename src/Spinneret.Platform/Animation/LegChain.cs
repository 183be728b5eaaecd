namespace Spinneret.Platform.Animation;

/// <summary>A leg of two bones, each along its node's +z, whose knee points up.</summary>
/// <param name="Upper">Stands at the hip.</param>
/// <param name="Lower">A child of <paramref name="Upper"/> that stands at the knee.</param>
/// <param name="Foot">Where the clips want the tip.</param>
public sealed record LegChain(Node Upper, Node Lower, float LowerLength, Node Foot)
{
    /// <summary>Where the rules want the tip.</summary>
    public Node? Target { get; init; }

    /// <summary>How much longer the leg may grow to keep its hold on a point that it could not otherwise reach.</summary>
    public float Stretch { get; init; } = 1;

    public Vector3 Tip => Lower.ToWorld(new(0, 0, LowerLength));

    /// <summary>Puts the tip on a point of the world, or as near to it as the bones allow.</summary>
    public void Reach(Vector3 point)
    {
        var line = (Upper.Parent?.ToLocal(point) ?? point) - Upper.LocalPosition;
        var (upper, lower) = (Lower.LocalPosition.Z, LowerLength);
        var longest = (upper + lower) * 0.97f;
        var stretch = Math.Clamp(line.Length() / longest, 1, Stretch);
        var span = Math.Clamp(line.Length() / stretch, MathF.Abs(upper - lower) + 0.01f, longest);

        Upper.LocalScale = new(stretch);
        Upper.LocalRotation = Rotations.LookAlong(line) * Pitch(-Corner(upper, span, lower));
        Lower.LocalRotation = Pitch(MathF.PI - Corner(upper, lower, span));
    }

    private static Quaternion Pitch(float radians) => Quaternion.CreateFromAxisAngle(Vectors.Right, radians);

    private static float Corner(float a, float b, float opposite) =>
        MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1));
}
