/*
 * Holds the lab's buildings as static properties, so their meshes are built once and shared. Dome
 * and Antenna go through CampBuilding.Of and fall into the common rubble, while Tanks passes a
 * ruin of its own. The chains depend on their order, since paint and flat shading last until the
 * next change.
 */
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

public static class LabBuildings
{
    private const int Shell = 0xf2f7fa;
    private const int Teal = 0x22b8b0;
    /// <summary>
    /// Paired with Froth as a gradient: Mutagen lies at the bottom of a full tank and at the rim of
    /// the spilt puddle.
    /// </summary>
    private const int Mutagen = 0x4fd62e;
    private const int Froth = 0xd0ff6b;

    /// <summary>
    /// The ribs trace the glass by hand: its radii 2.05 and 1.75 with 3 rings put corners at 30°,
    /// 60° and 90°, for example 2.05 × cos 30° = 1.78 out and 1.55 + 1.75 × sin 30° = 2.43 up.
    /// Change the glass and the ribs must follow. The ports are turned by 30° to sit between the
    /// ribs and leave the front to the door.
    /// </summary>
    public static CampBuilding Dome { get; } = CampBuilding.Of(new MeshBuilder()
        .Flat().Coat(Shell).Lathe(default, [new(2.35f, 0), new(2.25f, 1.4f)], 12)
        .Paint(Teal).Lathe(default, [new(2.4f, 1.25f), new(2.4f, 1.55f), new(2, 1.6f)], 12)
        .Paint(0x3f9fe0, 0xc7f5ff).Dome(new(0, 1.55f, 0), new(2.05f, 1.75f, 2.05f), 12, 3).Smooth()
        .Paint(Shell).Around(6, (rib, _) => rib
            .Limb(new(0, 1.55f, 2.05f), new(0, 2.43f, 1.78f), 0.09f, 0.09f, 3, caps: false)
            .Limb(new(0, 2.43f, 1.78f), new(0, 3.07f, 1.03f), 0.09f, 0.09f, 3, caps: false)
            .Limb(new(0, 3.07f, 1.03f), new(0, 3.3f, 0), 0.09f, 0.09f, 3, caps: false))
        .Paint(Mutagen, Froth).Lathe(new(0, 3.25f, 0), [new(0.5f, 0), new(0.55f, 0.2f), new(0.17f, 0.8f)])
        .Around(6, (port, _) => port
            .At(default, new(0, 30, 0), wall => wall.Ellipsoid(new(0, 0.75f, 2.28f), new(0.3f, 0.3f, 0.1f), 6, 2)))
        .Paint(Shell).Limb(new(0, 4.03f, 0), new(0, 4.35f, 0), 0.17f, 0.22f, 6)
        .Coat(Shell).Block(new(0, 0, 2.2f), new(1.5f, 1.75f, 0.9f), 0.9f)
        .Door(new(0, 0, 2.6f), Teal, Iron), 2.5f, Shell, 0x6fc2ee);

    /// <summary>
    /// Each Plinth call gives a new builder, so the two meshes stay separate. The tank stands at x
    /// 0.75 and its pipe runs to -0.75 in its own frame, so the pipe and its mirror image meet at x
    /// 0, inside the ring.
    /// </summary>
    public static CampBuilding Tanks { get; } = new(
        Plinth().Mirrored(side => side.At(new(0.75f, 0.25f, 0), tank => tank
            .Paint(Mutagen, Froth).Lathe(default, [new(0.56f, 0.3f), new(0.56f, 1.8f)])
            .Coat(Shell).Cylinder(default, 0.66f, 0.35f).Dome(new(0, 1.8f, 0), new(0.67f, 0.45f, 0.67f))
            .Paint(Teal).Around(3, (bar, _) => bar.Beam(new(0, 0.3f, -0.58f), new(0, 1.85f, -0.58f), 0.07f))
            .Paint(Iron).Beam(new(0, 2.1f, 0), new(-0.15f, 2.55f, 0), 0.12f)
            .Beam(new(-0.1f, 2.52f, 0), new(-0.75f, 2.52f, 0), 0.12f)))
            .Paint(0xff4f4f).Torus(new(0, 2.72f, 0), 0.24f, 0.06f, 6, 3).Build(),
        Plinth().Paint(Froth, Mutagen).Blob(new(0.2f, 0.03f, 0.6f), 1.5f, seed: 2)
            .Mirrored(side => side.At(new(0.75f, 0.25f, 0), tank => tank
                .Coat(Steel).Cylinder(default, 0.66f, 0.35f)
                .Paint(0x9fe8d0).Around(4, (shard, i) => shard
                    .Limb(new(0, 0.3f, 0.45f), new(0, 0.65f + 0.15f * i, 0.6f), 0.22f, 0, 3, caps: false))))
            .Coat(Shell).At(new(-0.4f, 0.1f, 1.3f), new(25, 0, 0), lid => lid.Dome(default, new(0.67f, 0.45f, 0.67f))).Build(),
        1.5f);

    /// <summary>
    /// The dish needs two lathes because a surface shows from one side: the profile that runs
    /// outward makes the underside, the one that runs inward the bowl. They share the rim point,
    /// which the torus covers.
    /// </summary>
    public static CampBuilding Antenna { get; } = CampBuilding.Of(new MeshBuilder()
        .Coat(Shell).Block(default, new(1.6f, 0.8f, 1.6f), 0.85f).Paint(Teal).Block(new(0, 0.8f, 0), new(1.45f, 0.14f, 1.45f))
        .Paint(Iron).Around(3, (leg, _) => leg.Beam(new(0, 0.9f, 0.6f), new(0, 2.7f, 0.05f), 0.09f))
        .At(new(0, 2.7f, 0), new(42, 0, 0), dish => dish
            .Paint(Steel, Shell).Lathe(default, [new(0, -0.1f), new(0.75f, 0.08f), new(1.2f, 0.45f)], 12)
            .Paint(0xc4d9e6, Shell).Lathe(default, [new(1.2f, 0.45f), new(0.7f, 0.16f), new(0, 0.04f)], 12)
            .Paint(Teal).Torus(new(0, 0.45f, 0), 1.2f, 0.07f, 12, 3).Beam(default, new(0, 1, 0), 0.06f)
            .Paint(0xff4f4f).Ball(new(0, 1.05f, 0), 0.18f, 6, 3)), 1.1f, Shell, Teal);

    private static MeshBuilder Plinth() => new MeshBuilder().Coat(Iron).Block(default, new(3, 0.25f, 1.6f), 0.95f);
}
