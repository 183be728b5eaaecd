namespace Spinneret.Desktop.Rendering;

/// <summary>The one light, and the square of ground over which it casts shadows.</summary>
/// <param name="ShadowReach">From the centre to a side of the square.</param>
internal readonly record struct Sun(Vector3 Towards, Vector2 ShadowCentre, float ShadowReach)
{
    /// <summary>High on the left of the game's camera and a little behind it, so that faces are lit and shadows show.</summary>
    public static Vector3 OverTheWorld { get; } = Vector3.Normalize(new(-0.56f, 0.82f, 0.12f));

    /// <summary>How far over the ground a shadow moves for each unit of height.</summary>
    public Vector2 Slant => new Vector2(Towards.X, Towards.Z) / -Towards.Y;

    /// <summary>From a point at that height to its shadow on the ground.</summary>
    public Vector3 Fall(float height) => Towards * (-height / Towards.Y);

    public bool Reaches(in Bounds box)
    {
        var half = box.Size / 2;
        var shadow = new Vector2(box.Center.X, box.Center.Z) + Slant * box.Center.Y;
        var gap = Vector2.Abs(shadow - ShadowCentre) - new Vector2(half.X, half.Z) - Vector2.Abs(Slant) * half.Y;
        return MathF.Max(gap.X, gap.Y) < ShadowReach;
    }
}
