/*
 * Treats a circle as a box of no size with a radius, so one distance test serves both shapes. The
 * factories describe a shape relative to a node, PlacedBy carries it into the world, and the grid
 * then takes Reach to pick candidate cells and Covers to settle each.
 */
namespace Spinneret.Platform.Navigation;

/// <summary>A circle or a turned box on the ground. Heights are ignored.</summary>
public readonly record struct Footprint
{
    private Footprint(Vector2 center, Vector2 forward, Vector2 half, float radius) =>
        (Center, Forward, Half, Radius) = (center, forward, half, radius);

    internal Vector2 Center { get; }

    /// <summary>Half the size of the upright rectangle around it.</summary>
    internal Vector2 Reach => Vector2.Abs(Right) * Half.X + Vector2.Abs(Forward) * Half.Y + new Vector2(Radius);

    private Vector2 Forward { get; }

    private Vector2 Right => new(Forward.Y, -Forward.X);

    private Vector2 Half { get; }

    private float Radius { get; }

    public static Footprint Circle(float radius, Vector3 center = default) => new(center.Flat(), Vector2.UnitY, default, radius);

    /// <summary>The width lies along x and the depth along z, before the turn in degrees.</summary>
    public static Footprint Box(float width, float depth, Vector3 center = default, float yaw = 0) =>
        new(center.Flat(), Vectors.Forward.Rotated(Rotations.FromAngles(0, yaw, 0)).Flat(), new(width / 2, depth / 2), 0);

    public static Footprint Wall(Vector3 from, Vector3 to, float thickness)
    {
        var along = (to - from).Flat();
        return new(((from + to) / 2).Flat(), Heading(along), new(thickness / 2, along.Length() / 2), 0);
    }

    internal Footprint PlacedBy(Node node) => new(
        (node.Position + Center.OnGround().Rotated(node.Rotation)).Flat(),
        Heading(Forward.OnGround().Rotated(node.Rotation).Flat()),
        Half,
        Radius);

    /// <summary>
    /// Inside, both components are negative and clamp to zero. A margin rounds the corners: for an
    /// unturned 4 by 2 box at the origin and margin 0.45, (2.3, 1.3) is covered, since 0.18 &lt;=
    /// 0.2025, but (2.4, 1.4) gives 0.32.
    /// </summary>
    internal bool Covers(Vector2 point, float margin)
    {
        var offset = point - Center;
        var outside = Vector2.Abs(new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Forward))) - Half;
        return Vector2.Max(outside, default).LengthSquared() <= (Radius + margin) * (Radius + margin);
    }

    /// <summary>
    /// Falls back to +z when normalizing yields zero, because Reach and Covers need a unit
    /// direction.
    /// </summary>
    private static Vector2 Heading(Vector2 way) => way.Normalized() is var unit && unit != default ? unit : Vector2.UnitY;
}
