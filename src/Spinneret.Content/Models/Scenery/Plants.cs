/*
 * Shapes trees, bushes and wood with their feet at about y = 0, in a chain of paint and shapes on
 * a MeshBuilder. Trunks and stems are left without caps to save triangles, so the shape above each
 * has to overlap its open end. Keep the radius near 1, because ChunkGrid.Plant multiplies a prop
 * by the radius of its place. Log adds to a builder that is already under way and leaves Build to
 * its caller, which lets Logs and Litter.Sawn share it.
 */
namespace Spinneret.Content.Models.Scenery;

/// <summary>What grows and stands in the way. Each fills a circle of radius 1, and is scaled to the place it gets.</summary>
public static class Plants
{
    private const int Bark = 0x7d5233;
    /// <summary>
    /// Litter.Sawn gives its chips the same colour as a literal of its own, so change both
    /// together.
    /// </summary>
    private const int Heartwood = 0xf2cd8c;

    /// <summary>
    /// Each tier starts below the tip of the one beneath, at 0.95 under 1.6 and at 1.55 under 2.1,
    /// so no gap shows. The middle one is turned by 22 degrees, about half of an eight-sided cone's
    /// 45 degree step, to keep the edges from lining up.
    /// </summary>
    public static Mesh Pine(int dark, int light) => new MeshBuilder()
        .Paint(Bark).Limb(default, new(0, 0.5f, 0), 0.24f, 0.2f, 5, caps: false)
        .Flat().Paint(dark, light)
        .Limb(new(0, 0.35f, 0), new(0, 1.6f, 0), 1.05f, 0, 8, caps: false)
        .At(default, new(0, 22, 0), tier => tier.Limb(new(0, 0.95f, 0), new(0, 2.1f, 0), 0.8f, 0, 8, caps: false))
        .Limb(new(0, 1.55f, 0), new(0, 2.55f, 0), 0.55f, 0, 7, caps: false)
        .Build();

    /// <summary>
    /// The crown's underside is at 0.65, so the trunk's open top at 0.9 is buried in it. The two
    /// side balls widen the tree to about 1 along x.
    /// </summary>
    public static Mesh Broadleaf(int dark, int light) => new MeshBuilder()
        .Paint(Bark).Limb(default, new(0, 0.9f, 0), 0.26f, 0.16f, 5, caps: false)
        .Paint(dark, light)
        .Ellipsoid(new(0, 1.4f, 0), new(0.85f, 0.75f, 0.85f), 7)
        .Ball(new(0.52f, 1, 0.2f), 0.52f, 5, 3)
        .Ball(new(-0.45f, 1.05f, -0.3f), 0.55f, 5, 3)
        .Build();

    /// <summary>
    /// Null berries mean none; 0 is a colour like any other.
    /// </summary>
    public static Mesh Bush(int dark, int light, int? berries = null)
    {
        var mesh = new MeshBuilder().Paint(dark, light)
            .Dome(default, new(0.8f, 0.95f, 0.8f), 7)
            .Around(3, (lobe, i) => lobe.Dome(new(0, 0, 0.55f), new(0.52f, 0.5f + 0.07f * i, 0.52f), 5));
        // The berries step down and outwards, from height 0.76 to 0.55, to follow the curve of the
        // main dome and stay half sunk in it.
        if (berries is { } color)
            mesh.Paint(color).Around(4, (berry, i) => berry.Ball(new(0.1f, 0.76f - 0.07f * i, 0.36f + 0.08f * i), 0.11f, 4, 2));

        return mesh.Build();
    }

    /// <summary>
    /// Each bough has two limbs. The upper starts 0.05 below and 0.02 inside the end of the lower,
    /// which closes the elbow. Paint goes back to plain wood at the start of each bough, after the
    /// tips' paint of the one before.
    /// </summary>
    public static Mesh DeadTree(int wood, int tips) => new MeshBuilder()
        .Flat().Paint(wood)
        .Around(4, (root, _) => root.Limb(new(0, 0.2f, 0), new(0.2f, 0, 1), 0.3f, 0, 3, caps: false))
        .Limb(default, new(0.12f, 1.1f, 0), 0.38f, 0.2f, 5, caps: false)
        .Around(3, (bough, i) => bough
            .Paint(wood).Limb(new(0, 0.6f + 0.2f * i, 0), new(0, 1.1f + 0.25f * i, 0.6f), 0.18f, 0.11f, 4, caps: false)
            .Paint(wood, tips)
            .Limb(new(0, 1.05f + 0.25f * i, 0.58f), new(0.15f, 1.8f + 0.2f * i, 0.7f), 0.12f, 0, 4, caps: false))
        .Build();

    /// <summary>
    /// The arms point opposite ways, the second 0.3 higher. Each upright starts below the end of
    /// its level limb and swallows it.
    /// </summary>
    public static Mesh Cactus() => new MeshBuilder()
        .Paint(0xc9713f, 0xe39a5c).Dome(default, new(0.95f, 0.22f, 0.95f), 7, 1)
        .Paint(0x2f8f55, 0x67cc6a).Lathe(default, [new(0.33f, 0), new(0.37f, 1.6f), new(0.26f, 1.95f), new(0, 2.05f)], 7)
        .Around(2, (arm, i) => arm
            .Paint(0x3fa25b).Limb(new(0, 0.65f + 0.3f * i, 0), new(0.72f, 0.75f + 0.3f * i, 0), 0.19f, 0.19f, 5, caps: false)
            .Paint(0x3fa25b, 0x67cc6a)
            .Lathe(new(0.7f, 0.58f + 0.3f * i, 0), [new(0.16f, 0), new(0.23f, 0.7f), new(0, 0.92f)], 5))
        .Paint(0xff6fa5).Ball(new(0, 2.08f, 0), 0.16f, 5, 2)
        .Build();

    /// <summary>
    /// The top disc, at 0.57, is slightly wider than the 0.56 opening it closes. The ring lies 0.01
    /// higher so that it doesn't flicker against the disc.
    /// </summary>
    public static Mesh Stump() => new MeshBuilder()
        .Flat().Paint(0x6b4429, 0x96643c).Lathe(default, [new(1, 0), new(0.72f, 0.25f), new(0.66f, 0.7f), new(0.56f, 0.72f)], 7)
        .Paint(0xd9a660, Heartwood).Disc(new(0, 0.72f, 0), 0.57f, 7)
        .Paint(0xc48f4f).Ring(new(0, 0.73f, 0), 0.27f, 0.33f, 7)
        .Build();

    /// <summary>
    /// The upper log's centre is about 0.62 from the lower ones', close to the sum of their radii,
    /// so it seems to rest on both.
    /// </summary>
    public static Mesh Logs() => new MeshBuilder()
        .Log(new(-0.33f, 0.3f, 0), 0.31f, 1.7f).Log(new(0.33f, 0.3f, 0.06f), 0.31f, 1.6f).Log(new(0, 0.82f, 0), 0.3f, 1.5f)
        .Build();

    /// <summary>
    /// The cap begins 0.1 below the stem's top. Spots lie just off its surface, tilted 32 degrees
    /// outwards to follow the slope.
    /// </summary>
    public static Mesh Toadstool(int cap) => new MeshBuilder()
        .Paint(0xd9c9b0, 0xfff6e0).Limb(default, new(0, 0.8f, 0), 0.45f, 0.3f, 6, caps: false)
        .Paint(Color.Hex(cap).Shaded(0.8f), Color.Hex(cap)).Dome(new(0, 0.7f, 0), new(1, 0.65f, 1), 9, 3)
        .Paint(0xfff6e0).Around(5, (spot, _) => spot.At(new(0, 1.24f, 0.58f), new(32, 0, 0), at => at.Disc(default, 0.16f, 5)))
        .Build();

    /// <summary>A felled trunk lying along z, with its pale sawn ends.</summary>
    public static MeshBuilder Log(this MeshBuilder mesh, Vector3 center, float radius, float length) =>
        mesh.At(center, log => log
            .Paint(0x8c5c36).Limb(new(0, 0, -length / 2), new(0, 0, length / 2), radius, radius, 6, caps: false)
            .Paint(0xd9a660, Heartwood)
            .Around(2, (end, _) => end.At(new(0, 0, length / 2), new(90, 0, 0), face => face.Disc(default, radius, 6))));
}
