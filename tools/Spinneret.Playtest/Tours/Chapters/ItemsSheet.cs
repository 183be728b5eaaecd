/*
 * Shows one list of pickups, projectiles and breakables twice, close up and at game distance. Each
 * entry is a factory, so the two plates build separate nodes.
 */
using Spinneret.Content.Models.Items;

namespace Spinneret.Playtest.Tours.Chapters;

public sealed class ItemsSheet() : ModelSheet("items")
{
    protected override IEnumerable<Plate> Plates =>
    [
        new("near", Items) { Columns = 3 },
        new("far", Items) { Columns = 4, Distance = GameDistance },
    ];

    private static Func<Node>[] Items =>
    [
        Pickup(PickupModels.Meat), Pickup(PickupModels.Mutagen), Pickup(PickupModels.Skull),
        Pickup(PickupModels.Bone), Pickup(PickupModels.BeastCoin), Pickup(PickupModels.HealPotion),
        Flying(ProjectileModels.Arrow), Flying(ProjectileModels.PoisonGlob), Flying(ProjectileModels.Bullet),
        Flying(ProjectileModels.Spike),
        () => Broken(BreakableModels.Crate()), () => Broken(BreakableModels.Pumpkin()),
        () => BreakableModels.Crate().Root, () => BreakableModels.Barrel().Root, () => BreakableModels.Pumpkin().Root,
    ];

    private static Func<Node> Pickup(Mesh mesh) => () => new Node("Pickup").AddPickupBody(mesh).Root;

    /// <summary>
    /// The projectile is made inside the inner function, so every call gets a new one to attach;
    /// the parent lifts it half a unit and turns it to be seen at an angle.
    /// </summary>
    private static Func<Node> Flying(Func<Node> projectile) =>
        () => new Node("Flight") { LocalPosition = Vectors.Up / 2, LocalAngles = new(0, -50, 0) }.AddChild(projectile()).Root;

    /// <summary>
    /// The rig carries both states at once, so breaking it means hiding the whole piece and showing
    /// the parts.
    /// </summary>
    private static Node Broken(BreakableRig rig)
    {
        (rig.Intact.Active, rig.Parts.Active) = (false, true);
        return rig.Root;
    }
}
