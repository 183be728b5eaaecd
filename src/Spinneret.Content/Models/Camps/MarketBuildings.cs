/*
 * Builds two camp models, a striped tent and a loaded wagon, each as one chain of shapes on a
 * fresh MeshBuilder that goes to CampBuilding.Of with a number and two colours. The initialisers
 * run once and the properties then hand out the same instances. The order inside a chain matters:
 * Paint and Coat set the colour of the shapes that follow.
 */
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

/// <summary>The bonus camp: a travelling market, in gold and stripes so that it promises loot from afar.</summary>
public static class MarketBuildings
{
    private const int Canvas = 0xfff3dc;
    private const int Crimson = 0xe83a5a;
    private const int Royal = 0x7a45d1;

    /// <summary>
    /// The tiers overlap so that no gap shows: the large cone spans heights 2.1 to 3.4, the small
    /// one starts at 3.25 and ends at 3.9, and the flag's foot is at 3.8.
    /// </summary>
    public static CampBuilding Tent { get; } = CampBuilding.Of(new MeshBuilder()
        .Flat().Coat(Canvas).Lathe(default, [new(1.9f, 0), new(1.7f, 2)], 12).Smooth()
        .StripedCone(new(0, 2.1f, 0), 2.25f, 1.3f, Crimson, Canvas).StripedCone(new(0, 3.25f, 0), 0.7f, 0.65f, Gold, 0xf0a81f)
        .Paint(Gold).Around(6, (pole, _) => pole.Beam(new(1.05f, 0, 1.85f), new(1.05f, 2, 1.85f), 0.07f))
        .Paint(Darkness).Roof(new(0, 0, 1.7f), new(1.4f, 1.8f, 0.45f))
        .Flag(new(0, 3.8f, 0), 0.9f, Royal)
        .Coat(Plank).Block(new(1.45f, 0, 1.85f), new(0.9f, 0.55f, 0.7f))
        .Paint(0xff4f3e, 0xffa23a)
        .At(new(1.45f, 0.62f, 1.85f), crate => crate.Around(4, (fruit, _) => fruit.Ball(new(0.17f, 0, 0.15f), 0.18f, 5, 3)))
        .Barrel(new(-1.45f, 0, 1.8f)), 2.2f, Canvas, Crimson);

    /// <summary>
    /// The chest's top is at 1.3 + 0.55 = 1.85. The limb along that edge has radius 0.4, half the
    /// chest's depth of 0.8, so its upper half forms a rounded lid.
    /// </summary>
    public static CampBuilding TreasureWagon { get; } = CampBuilding.Of(new MeshBuilder()
        .Wheels(0.92f, 0.85f, 0.52f, DarkTimber, Gold)
        .Coat(Royal).Block(new(0, 0.5f, 0), new(1.5f, 0.75f, 2.6f), 1.08f)
        .Paint(Gold).Block(new(0, 1.18f, 0), new(1.74f, 0.12f, 2.92f))
        .Paint(0xe8a01a, 0xffee7a).Flat().Dome(new(0, 1.28f, 0.45f), new(0.76f, 0.65f, 0.92f), 7, 3).Smooth()
        .Coat(Timber).Block(new(0, 1.3f, -0.85f), new(1.2f, 0.55f, 0.8f))
        .Limb(new(-0.6f, 1.85f, -0.85f), new(0.6f, 1.85f, -0.85f), 0.4f, 0.4f, 8)
        .Mirrored(side => side
            .Paint(Gold).Limb(new(0.3f, 1.85f, -0.85f), new(0.44f, 1.85f, -0.85f), 0.44f, 0.44f, 8)
            .Paint(Timber).Beam(new(0.5f, 0.65f, 1.2f), new(0.4f, 0.1f, 2.2f), 0.07f))
        .Paint(Crimson).Ball(new(0.3f, 1.85f, 0.6f), 0.2f, 4, 2).Paint(0x3fe0d0)
        .Ball(new(-0.35f, 1.7f, 0.9f), 0.2f, 4, 2), 1.6f, Royal, Gold);
}
