namespace Spinneret.Content.Templates;

/// <summary>What every walking unit carries on its root: an agent, a hitbox, its health and its blood.</summary>
public sealed record UnitParts(Agent Agent, Collider Hitbox, HealthHandler Health, BloodSplash Blood)
{
    public const int IchorColor = 0x9be02a;

    /// <summary>Seen from above, a bar at a unit's own height would lie across its hat or its back.</summary>
    public const float BarClearance = 0.6f;

    /// <summary>Shots fly in an arc and are aimed at the feet, so a hitbox is taller than most who carry one.</summary>
    private const float HitboxHeight = 3;

    /// <summary>Less than white, or a crowd under attack would lose all its colours.</summary>
    public static Color BlinkColor => new(0.5f, 0.5f, 0.5f);

    public static UnitParts AddTo(Node root, float radius, HealthHandler health, Node blood)
    {
        root.Layer = Layers.Units;
        return new(
            root.Add(new Agent { Radius = radius, Enabled = false }),
            root.Add(Collider.Cylinder(ColliderRole.Hitbox, radius + 0.2f, HitboxHeight, Vectors.Up * (HitboxHeight / 2 - 0.3f))),
            root.Add(health),
            root.Add(new BloodSplash(root.AddChild(blood))));
    }
}
