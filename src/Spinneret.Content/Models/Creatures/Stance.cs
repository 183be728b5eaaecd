namespace Spinneret.Content.Models.Creatures;

/// <summary>How a creature stands. Legs count from the front, the left side first.</summary>
/// <param name="Angles">Degrees from straight ahead for the legs of one side.</param>
/// <param name="Hips">The point that the legs spread from.</param>
/// <param name="Span">How far from that point, over the ground, the feet stand.</param>
internal sealed record Stance(float[] Angles, Vector3 Hips, float HipRadius, float Span, float Thigh, float Shin)
{
    public int PerSide => Angles.Length;

    public int LegCount => 2 * PerSide;

    public Vector3 Outward(int leg) =>
        Vectors.Forward.Rotated(Rotations.About(Vectors.Up, Angles[leg % PerSide] * (leg < PerSide ? -1 : 1)));

    /// <summary>0 or 1: neighbours and opposites step in turn, so half the legs always carry.</summary>
    public int Beat(int leg) => (leg % PerSide + leg / PerSide) % 2;

    /// <summary>Builds the bare bones under a torso, and their feet under the frame that holds the torso.</summary>
    public LegChain[] BuildLegs(Node frame, Node torso) =>
    [
        .. Enumerable.Range(0, LegCount).Select(leg =>
        {
            var thigh = torso.AddChild("Thigh", Hips - torso.LocalPosition + Outward(leg) * HipRadius);
            var foot = frame.AddChild("Foot", Hips with { Y = 0 } + Outward(leg) * Span);
            return new LegChain(thigh, thigh.AddChild("Shin", new(0, 0, Thigh)), Shin, foot);
        }),
    ];
}
