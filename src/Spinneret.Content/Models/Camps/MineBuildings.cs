/*
 * Models a mine: its entrance, an ore cart and a smelter. The entrance and the smelter pass one
 * mesh to CampBuilding.Of, while the ore cart supplies its whole and its wrecked mesh itself. Both
 * of those start from Cart, which returns a new builder on each call, so the ore heaped into one
 * does not turn up in the other.
 */
using Spinneret.Content.Models.Scenery;
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

public static class MineBuildings
{
    private const int Slate = 0x8189b0;
    private const int Brick = 0xc4664a;
    private const int Ember = 0xff7a1f;

    /// <summary>
    /// The dark block is the tunnel mouth. It ends at z = 1.65 and the plank posts at 1.8, so the
    /// frame stands proud of it, and the lintel starts at 1.9, a little below the tops of the
    /// posts, to close the joint.
    /// </summary>
    public static CampBuilding Entrance { get; } = CampBuilding.Of(new MeshBuilder()
        .Paint(0x454b6e, Slate).Rock(new(0, 0, -0.4f), new(2.1f, 3.1f, 1.8f), 7)
        .Mirrored(side => side.Rock(new(1.6f, 0, 0.5f), new(0.9f, 1.6f, 1)))
        .Paint(Darkness).Block(new(0, 0, 1), new(1.7f, 1.9f, 1.3f))
        .Coat(Plank).Mirrored(side => side.Block(new(0.95f, 0, 1.3f), new(0.34f, 2, 1)))
        .Block(new(0, 1.9f, 1.2f), new(2.6f, 0.36f, 1.3f))
        .Paint(Steel).Mirrored(side => side.Block(new(0.4f, 0.05f, 2.2f), new(0.1f, 0.08f, 1.3f)))
        .Paint(DarkTimber).Block(new(0, 0, 2), new(1.3f, 0.07f, 0.25f)).Block(new(0, 0, 2.55f), new(1.3f, 0.07f, 0.25f))
        .Paint(Gold, 0xfff6c2).Box(new(1.25f, 1.6f, 1.9f), new(0.26f, 0.38f, 0.26f))
        .Paint(0x1f9be0, 0xa8fbff).Crystal(new(-0.7f, 2.3f, -0.3f), new(0, 0, 25), 1.4f)
        .Crystal(new(1.5f, 1, 0.4f), new(10, 0, -25), 1.3f),
        2.3f, Slate, Plank);

    /// <summary>
    /// The index makes the heap uneven: the four lumps are 0.4, 0.48, 0.56 and 0.64 high. The wreck
    /// is an empty cart tipped by 95 degrees and darkened, with three lumps on the ground.
    /// </summary>
    public static CampBuilding OreCart { get; } = new(
        Cart().Paint(0xd9931f, 0xffe566)
            .Around(4, (ore, i) => ore.Rock(new(0.15f, 1.15f, 0.32f), new(0.4f, 0.4f + 0.08f * i, 0.4f), 5)).Build(),
        new MeshBuilder().Append(Cart().Build(), new(0.7f, 0.55f, 0), new(0, 10, 95), tint: Color.White.Shaded(0.7f))
            .Paint(0xd9931f, 0xffe566).Around(3, (ore, _) => ore.Rock(new(0.9f, 0, 0.3f), new(0.28f), 5)).Build(),
        1.1f);

    /// <summary>
    /// Lathe points are radius and height. The iron band has radius 1.38 at height 1.2, where the
    /// brick has about 1.31, so it stays visible. The glowing disc lies at 3.8, just under the rim
    /// at 3.85.
    /// </summary>
    public static CampBuilding Smelter { get; } = CampBuilding.Of(new MeshBuilder()
        .Coat(Stone).Block(default, new(2.8f, 0.35f, 2.8f), 0.95f)
        .Flat().Coat(Brick).Lathe(default, [new(1.35f, 0.3f), new(1.3f, 1.4f), new(0.65f, 2.3f), new(0.52f, 3.7f)], 8)
        .Paint(Iron).Lathe(default, [new(1.38f, 1.2f), new(1.34f, 1.45f), new(1.2f, 1.5f)], 8)
        .Lathe(default, [new(0.55f, 3.4f), new(0.72f, 3.55f), new(0.72f, 3.85f), new(0.48f, 3.85f)], 8).Smooth()
        .Paint(0xffe45c, Ember).Disc(new(0, 3.8f, 0), 0.5f, 8)
        .Paint(Iron).Block(new(0, 0.35f, 1.1f), new(1.25f, 1.05f, 0.6f), 0.85f)
        .Paint(0xffe45c, Ember).Block(new(0, 0.36f, 1.2f), new(0.85f, 0.75f, 0.5f), 0.8f)
        .Block(new(0, 0.05f, 1.7f), new(0.4f, 0.25f, 0.8f))
        .Coat(Gold).Block(new(1.15f, 0, 1.7f), new(0.75f, 0.25f, 0.5f), 0.8f)
        .Block(new(1.15f, 0.25f, 1.7f), new(0.35f, 0.22f, 0.5f), 0.8f)
        .Paint(Darkness, Soot).Rock(new(-1.3f, 0, 1.4f), new(0.6f, 0.6f, 0.55f)), 1.8f, Brick, Iron);

    /// <summary>
    /// The dark block tops out at 1.22 and the iron rim at 1.2. That difference of 0.02 makes the
    /// cart look hollow and keeps the two surfaces from flickering.
    /// </summary>
    private static MeshBuilder Cart() => new MeshBuilder()
        .Wheels(0.55f, 0.5f, 0.3f, Darkness, Steel)
        .Coat(0xc9603a).Block(new(0, 0.35f, 0), new(1, 0.8f, 1.45f), 1.22f)
        .Paint(Iron).Block(new(0, 1.05f, 0), new(1.34f, 0.15f, 1.9f))
        .Paint(Darkness).Block(new(0, 1.06f, 0), new(1.1f, 0.16f, 1.65f));
}
