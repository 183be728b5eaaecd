/*
 * Builds the monsters' mounds, the bosses' lairs, the boss's ruin and the raiders' burrow as
 * shared static meshes. ScorpionRock and BeetleDome shape a mound and pass it through Mouth, which
 * adds the entrance; BossLair then enlarges the finished mound and rings it with tusks.
 * CampBuilding.Of pairs mounds and lairs with common rubble, while BossRuin and RaiderBurrow are
 * plain meshes without a ruined state.
 */
using Spinneret.Content.Models.Scenery;
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

/// <summary>Where the monsters live: scorpions under red rock and a stinger, beetles in blue-green domes with horns.</summary>
public static class Lairs
{
    private const int Clay = 0x9e4530;
    private const int Sand = 0xf5b870;
    private const int Chitin = 0xc42f3a;
    private const int Loam = 0x4a3a4a;
    private const int Shell = 0x2f5fb8;
    private const int Sheen = 0x4fe0c4;
    private const float BossScale = 1.7f;

    public static CampBuilding ScorpionMound { get; } = CampBuilding.Of(ScorpionRock(), 1.9f, Sand, Chitin);

    public static CampBuilding BeetleMound { get; } = CampBuilding.Of(BeetleDome(), 1.9f, Loam, Shell);

    /// <summary>
    /// Static initializers run in the order they are written, so the mounds must stay above the
    /// lairs, or BossLair would be given null.
    /// </summary>
    public static CampBuilding ScorpionLair { get; } = BossLair(ScorpionMound, Clay, Chitin);

    public static CampBuilding BeetleLair { get; } = BossLair(BeetleMound, Loam, Shell);

    /// <summary>What lies in the boss's place while there is no boss; low enough to walk over.</summary>
    public static Mesh BossRuin { get; } = new MeshBuilder()
        .Paint(Darkness, Soot).Blob(new(0, 0.02f, 0), 3.6f, seed: 5, wobble: 0.12f)
        .Around(9, (rim, i) => rim.Paint(Soot, 0x9c7f78).Rock(new(0, 0, 3.3f), new(0.9f, 0.35f + 0.18f * (i % 3), 0.7f), 5))
        .Around(4, (tusk, i) => tusk.At(new(1.3f, 0.1f, 2.2f), new(50, 150 + 30 * i, 0), at => at.Tusk(1.7f, 0.28f)))
        .Around(5, (crack, _) => crack.Append(Litter.Crack(0xff7a26), new(0.3f, 0.06f, 1.5f)))
        .Skull(new(0.3f, 0.35f, 0.2f), 0.7f)
        .Build();

    /// <summary>Open and low, since raiders come out around it and walk across.</summary>
    public static Mesh RaiderBurrow { get; } = new MeshBuilder()
        .Flat().Paint(0x7a5238, 0xb88552).Lathe(default, [new(2.5f, -0.05f), new(1.9f, 0.45f), new(1.5f, 0.45f)], 11)
        .Paint(Darkness, 0x6b4429).Lathe(default, [new(1.5f, 0.45f), new(1.1f, 0.03f), new(0, 0.03f)], 11)
        .Around(5, (rim, i) => rim
            .At(new(0, 0.3f, 1.85f), new(0, 180, 0), at => at.Tusk(0.9f + 0.2f * (i % 2), 0.2f))
            .Paint(Soot, 0x9c7f78).Rock(new(1.35f, 0, 1.95f), new(0.5f, 0.45f, 0.45f), 5))
        .Paint(0xff3b3b).Mirrored(eye => eye.Ellipsoid(new(0.28f, 0.05f, -0.2f), new(0.16f, 0.06f, 0.1f), 5, 2))
        .Skull(new(-1.7f, 0.3f, 2), 0.36f)
        .Build();

    /// <summary>
    /// The rock is faceted, but Mouth switches to smooth shading, which then holds for the tail and
    /// claws below.
    /// </summary>
    private static MeshBuilder ScorpionRock()
    {
        var mesh = Mouth(new MeshBuilder().Flat().Paint(Clay, Sand)
            .Lathe(default, [new(1.95f, 0), new(1.7f, 0.7f), new(1.4f, 0.8f), new(1.2f, 1.45f), new(0.85f, 1.55f), new(0, 1.9f)])
            .Mirrored(side => side.Rock(new(1.55f, 0, 0.9f), new(0.6f, 0.8f, 0.6f), 5)));

        // The tail arches across the front, since from above one that curled forwards would be a lump.
        static Vector3 Joint(int i) =>
            new Vector3(0.5f, 2.6f, -0.6f) + new Vector3(-1.3f, 0, 0).Rotated(Rotations.FromAngles(0, 0, 55 - 30 * i));

        // The joints lie on a circle of radius 1.3 about (0.5, 2.6, -0.6), 30° apart: joint 0 is
        // near (-0.25, 1.54), just inside the rock, and joint 5 near (0.61, 3.9). Segments widen
        // towards their far end and the next starts thinner, 0.42 and then 0.22, which marks them
        // off from each other.
        for (var i = 0; i < 5; i++)
            mesh.Paint(0x5c1a2e, Chitin).Limb(Joint(i), Joint(i + 1), 0.24f - 0.02f * i, 0.42f - 0.04f * i, 6);

        // The spike and the jaws start inside a ball or ellipsoid, so their caps would be hidden
        // and are left off. The nested Mirrored calls make two claws with two jaws each.
        return mesh.Paint(Chitin).Ball(Joint(5), 0.4f, 6, 3)
            .Paint(Stones.Ivory).Limb(Joint(5), Joint(5) + new Vector3(0.95f, -0.55f, 0.2f), 0.24f, 0, 5, caps: false)
            .Paint(0x5c1a2e, Chitin).Mirrored(side => side.At(new(1.55f, 0.75f, 1.1f), new(-15, -15, 0), claw => claw
                .Ellipsoid(default, new(0.42f, 0.3f, 0.5f), 6, 3)
                .Mirrored(jaw => jaw.Limb(new(0.24f, 0, 0.2f), new(0.14f, 0, 1.1f), 0.2f, 0, 4, caps: false))));
    }

    /// <summary>
    /// The wing cases are domes, open below, so their feet are sunk into the loam. Each reaches
    /// past x 0, and the two meet in a seam along the middle.
    /// </summary>
    private static MeshBuilder BeetleDome() => Mouth(new MeshBuilder()
        .Flat().Paint(Loam, 0x8a6a5c).Lathe(default, [new(1.98f, 0), new(1.65f, 0.7f), new(0, 0.9f)], 9).Smooth()
        .Paint(Shell, Sheen)
        .Mirrored(wing => wing.At(new(0.5f, 0.6f, -0.15f), new(0, 0, -12), at => at.Dome(default, new(1.1f, 1.5f, 1.55f), 8, 3)))
        .Mirrored(side => side.At(new(0.55f, 1.5f, 0.75f), new(25, 0, -25), horn => horn
            .At(default, new(0, -90, 0), at => at.Tusk(1.7f, 0.26f))))
        .Paint(0xb6e83a, 0xf0ffb0).Mirrored(side => side.Ellipsoid(new(1.5f, 0.3f, 1.15f), new(0.33f, 0.42f, 0.33f), 6, 3)));

    /// <summary>
    /// The entrance is no hole but a dark dome that bulges through the front: it reaches z 1.35 +
    /// 0.68 = 2.03, just beyond the mound's foot.
    /// </summary>
    private static MeshBuilder Mouth(MeshBuilder mound) => mound.Smooth()
        .Paint(Darkness).Dome(new(0, 0, 1.35f), new(0.8f, 1.15f, 0.68f))
        .Mirrored(side => side.At(new(0.8f, 0, 1.8f), new(0, -90, 0), at => at.Tusk(1.25f, 0.18f)));

    /// <summary>
    /// The mesh and the blocked radius grow by the same BossScale, so 1.9 becomes 3.23. Append
    /// keeps the mound's own colours, and wall and roof colour only the rubble.
    /// </summary>
    private static CampBuilding BossLair(CampBuilding mound, int wall, int roof) => CampBuilding.Of(new MeshBuilder()
        .Append(mound.Intact, scale: new(BossScale))
        .Mirrored(side =>
        {
            // Tusks stand at 65°, 107° and 149° from the front and, mirrored, on the other side,
            // which leaves the mouth clear. They grow towards the back.
            for (var rib = 0; rib < 3; rib++)
                side.At(default, new(0, 65 + 42 * rib, 0), turned => turned
                    .At(new(0, 0, 3.3f), at => at.Tusk(2.4f + 0.5f * rib, 0.38f)));
        })
        .Skull(new(0, 2.35f, 2.15f), 0.62f), mound.Radius * BossScale, wall, roof);
}
