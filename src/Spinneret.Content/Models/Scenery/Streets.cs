/*
 * Makes the props of a town from boxes, limbs and discs on a MeshBuilder. Planter is the shared
 * tub: it goes first in a chain and leaves smooth shading on for what stands in it. Flat details
 * lie a hair in front of or above their background, because surfaces in the same plane would
 * flicker.
 */
namespace Spinneret.Content.Models.Scenery;

/// <summary>The town's outskirts. What stands in the way fills a circle of radius 1.</summary>
public static class Streets
{
    /// <summary>
    /// One front is drawn at -z and repeated on all four sides, which works only while the walls
    /// are square. Windows at 0.685 clear the wall at 0.675 by 0.01.
    /// </summary>
    public static Mesh House(int wall, int roof) => new MeshBuilder()
        .Paint(Color.Hex(wall).Shaded(0.85f), Color.Hex(wall)).Box(new(0, 0.55f, 0), new(1.35f, 1.1f, 1.35f))
        .Paint(Color.Hex(roof).Shaded(0.85f), Color.Hex(roof)).Roof(new(0, 1.1f, 0), new(1.6f, 0.6f, 1.55f))
        .Paint(0xb5604a).Box(new(0.38f, 1.55f, 0.3f), new(0.2f, 0.5f, 0.2f))
        .Paint(0x3f6fb0, 0x9fdcff).Around(4, (front, _) => front.Mirrored(side => side
            .Card(new(0.3f, 0.8f, -0.685f), 0.28f, 0.28f).Card(new(0.3f, 0.35f, -0.685f), 0.28f, 0.28f)))
        .Build();

    /// <summary>
    /// The lantern spans 2.27 to 2.63, so it hides the post's open top at 2.3.
    /// </summary>
    public static Mesh LampInPlanter() => new MeshBuilder()
        .Planter()
        .Paint(0x2f3a58).Limb(default, new(0, 2.3f, 0), 0.11f, 0.06f, 5, caps: false).Cone(new(0, 2.62f, 0), 0.33f, 0.22f, 4)
        .Paint(0xffd65c, 0xfff6c2).Box(new(0, 2.45f, 0), new(0.24f, 0.36f, 0.24f), 1.4f)
        .Build();

    /// <summary>
    /// The trunk starts at 0.2, under the soil. At 0.85 the crown stays within the tub's radius of
    /// 1.
    /// </summary>
    public static Mesh TreeInPlanter() => new MeshBuilder()
        .Planter().Append(Plants.Broadleaf(0x2f9448, 0x7fd857), new(0, 0.2f, 0), scale: new(0.85f))
        .Build();

    /// <summary>
    /// The white band is about 0.014 wider than the cone at both its ends, which keeps it outside
    /// the orange.
    /// </summary>
    public static Mesh TrafficCone() => new MeshBuilder()
        .Paint(0xff7226).Disc(new(0, 0.02f, 0), 0.36f, 4).Limb(default, new(0, 0.72f, 0), 0.23f, 0, 5, caps: false)
        .Paint(0xffffff).Limb(new(0, 0.28f, 0), new(0, 0.45f, 0), 0.155f, 0.1f, 5, caps: false)
        .Build();

    /// <summary>
    /// The smaller disc has to stay the higher of the two, or the larger would cover it.
    /// </summary>
    public static Mesh Manhole() => new MeshBuilder()
        .Paint(0x59627a).Disc(new(0, -0.012f, 0), 0.55f, 9).Paint(0x7c869e).Disc(new(0, -0.004f, 0), 0.4f, 9)
        .Build();

    /// <summary>A kerbed lawn, level enough to walk over.</summary>
    public static Mesh Lawn(Mesh flowers) => new MeshBuilder()
        .Flat().Paint(0xb4b9c6, 0xeef0f5).Lathe(default, [new(1.5f, -0.05f), new(1.45f, 0.08f), new(1.25f, 0.08f)])
        .Paint(0x8fd655, 0x5fb040).Disc(new(0, 0.07f, 0), 1.3f, 8)
        .Around(3, (third, _) => third.Append(flowers, new(0, 0.05f, 0.55f)))
        .Build();

    /// <summary>
    /// The soil's radius of 0.84 exceeds the inner edge of the kerb, 0.82, and its rim lies 0.03
    /// below the kerb's top, so no gap shows between them.
    /// </summary>
    private static MeshBuilder Planter(this MeshBuilder mesh) => mesh
        .Flat().Paint(0xb4b9c6, 0xeef0f5).Lathe(default, [new(1, 0), new(1, 0.3f), new(0.82f, 0.3f)])
        .Smooth().Paint(0x56ad3e, 0x7fd052).Dome(new(0, 0.27f, 0), new(0.84f, 0.15f, 0.84f), rings: 1);
}
