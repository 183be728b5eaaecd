/*
 * Shapes rocks, crystals and bones from a few extension methods on MeshBuilder, which the fences
 * use as well. Rock and Crystal draw a shape of unit height and let At scale, turn and place it;
 * they switch to flat shading and leave the builder smooth. Both use the paint set before them.
 * Tusk and Skull choose their own paint and leave it set, so a shape that follows them needs a
 * Paint of its own.
 */
namespace Spinneret.Content.Models.Scenery;

/// <summary>Rock and bone that stand in the way. Each fills a circle of radius 1.</summary>
public static class Stones
{
    public const int Ivory = 0xfff3d6;
    /// <summary>
    /// The darker partner of Ivory: Tusk and Skull pass the two to Paint as a pair.
    /// </summary>
    public const int OldIvory = 0xd9c49c;

    /// <summary>
    /// Rock turns by 37 degrees times x + z of its foot, here about -4 and 38 degrees, so the two
    /// lumps don't show the same facets.
    /// </summary>
    public static Mesh Boulder(int dark, int light) => new MeshBuilder()
        .Paint(dark, light).Rock(new(-0.1f, 0, 0), new(0.95f, 0.95f, 0.85f))
        .Rock(new(0.62f, 0, 0.4f), new(0.45f, 0.42f, 0.45f), 5)
        .Build();

    /// <summary>A column of cliff in two beds; many side by side make a wall.</summary>
    public static Mesh Crag(int dark, int light, int top) => new MeshBuilder()
        .Flat().Paint(dark, light)
        .Lathe(default, [new(1.08f, 0), new(0.98f, 0.42f), new(0.88f, 0.47f)], 6)
        .Lathe(default, [new(0.9f, 0.45f), new(0.84f, 0.92f)], 6)
        .Paint(Color.Hex(top).Shaded(0.88f), Color.Hex(top)).Lathe(default, [new(0.88f, 0.88f), new(0.76f, 1), new(0, 1.03f)], 6)
        .Build();

    /// <summary>
    /// The side spikes lean outwards with tips at 0.8, 1 and 1.2. They start at y = -0.1 so that
    /// their slanted feet stay in the ground.
    /// </summary>
    public static Mesh Spires(int dark, int light) => new MeshBuilder()
        .Flat().Paint(dark, light).Lathe(default, [new(0.8f, 0), new(0.5f, 1), new(0, 1.9f)], 5)
        .Around(3, (spike, i) => spike.Limb(new(0, -0.1f, 0.5f), new(0, 0.8f + 0.2f * i, 0.85f), 0.45f, 0, 4, caps: false))
        .Build();

    /// <summary>
    /// The low rock hides the feet of the crystals. The side ones start 0.3 from the middle and
    /// tilt 30 degrees away from it, with heights 1, 1.17 and 1.34.
    /// </summary>
    public static Mesh Crystals(int dark, int light) => new MeshBuilder()
        .Paint(0x35344d, 0x54527a).Rock(default, new(1, 0.4f, 1))
        .Paint(dark, light).Crystal(default, new(6, 0, 4), 1.9f)
        .Around(3, (shard, i) => shard.Crystal(new(0, 0, 0.3f), new(30, 0, 0), 1 + 0.17f * i))
        .Build();

    /// <summary>
    /// The lower blocks are 0.66 high, and the upper one's centre at 0.96 less half its height of
    /// 0.6 gives the same 0.66, so it rests on them. Change these together.
    /// </summary>
    public static Mesh CutBlocks() => new MeshBuilder()
        .Paint(0xb9b4ab, 0xf0ebe0)
        .Box(new(-0.4f, 0.33f, 0), new(0.76f, 0.66f, 1.3f), 0.95f).Box(new(0.42f, 0.33f, 0.08f), new(0.76f, 0.66f, 1.2f), 0.95f)
        .At(new(0, 0.96f, 0), new(0, 20, 0), top => top.Box(default, new(1, 0.6f, 0.75f), 0.95f))
        .Build();

    /// <summary>
    /// The outline climbs to the lip at 0.8, crosses it and dips inside to 0.68. The glowing disc
    /// at 0.74 is wider than the hole there, about 0.39, so its edge is lost in the rock. The flows
    /// run from the lip to the ground.
    /// </summary>
    public static Mesh Vent() => new MeshBuilder()
        .Flat().Paint(0x33262e, 0x5e4448)
        .Lathe(default, [new(1.05f, 0), new(0.55f, 0.8f), new(0.42f, 0.8f), new(0.36f, 0.68f)], 7)
        .Paint(0xffe45c, 0xff5a1f).Disc(new(0, 0.74f, 0), 0.42f, 7)
        .Paint(0xff9a2e, 0xe8401c).Around(2, (flow, _) => flow.Limb(new(0, 0.78f, 0.48f), new(0.1f, 0, 1.02f), 0.07f, 0.14f, 3))
        .Build();

    public static Mesh Ribcage() => new MeshBuilder()
        .Paint(OldIvory).Limb(new(0, 0.08f, -1), new(0, 0.08f, 1), 0.12f, 0.07f, 4)
        .Mirrored(side =>
        {
            // Ribs stand at z = -0.55, 0 and 0.55 with heights 1.25, 1.08 and 0.91. A tusk curls
            // towards +z, so the turn of -90 degrees bends it inwards over the spine.
            for (var rib = 0; rib < 3; rib++)
                side.At(new(0.72f, 0, 0.55f * rib - 0.55f), new(0, -90, 0), at => at.Tusk(1.25f - 0.17f * rib, 0.13f));
        })
        .Build();

    /// <summary>
    /// At this size and height the jaw's underside just meets the ground. The inner tilt applies
    /// before the outer turn, so each horn leans out sideways and then curls back up.
    /// </summary>
    public static Mesh HornedSkull() => new MeshBuilder().Skull(new(0, 0.4f, 0), 0.7f)
        .Mirrored(side => side.At(new(0.6f, 0.5f, -0.1f), new(0, -90, 0), horn => horn
            .At(default, new(-45, 0, 0), at => at.Tusk(1, 0.18f))))
        .Build();

    /// <summary>A faceted lump in the current paint.</summary>
    public static MeshBuilder Rock(this MeshBuilder mesh, Vector3 foot, Vector3 size, int sides = 6) =>
        mesh.Flat().At(foot, new(5, 37 * (foot.X + foot.Z), -6), size, unit => unit
            .Lathe(default, [new(0.9f, -0.15f), new(1, 0.35f), new(0.62f, 0.88f), new(0, 1)], sides)).Smooth();

    /// <summary>
    /// Scales all axes by height, so a tall crystal is also thicker: at 1.9 it is widest, with
    /// radius 0.36, at 1.33 up.
    /// </summary>
    public static MeshBuilder Crystal(this MeshBuilder mesh, Vector3 foot, Vector3 angles, float height) =>
        mesh.Flat().At(foot, angles, new(height), unit => unit
            .Lathe(default, [new(0.12f, 0), new(0.19f, 0.7f), new(0, 1)], 5)).Smooth();

    /// <summary>Rises from the origin and curls towards +z.</summary>
    public static MeshBuilder Tusk(this MeshBuilder mesh, float height, float radius) => mesh
        .Paint(OldIvory, Ivory).Limb(default, new(0, 0.58f * height, 0.02f), radius, radius * 0.8f, 5, caps: false)
        .Paint(Ivory).Limb(new(0, 0.53f * height, 0), new(0, height, 0.38f * height), radius * 0.82f, 0, 5, caps: false);

    /// <summary>Looks along +z.</summary>
    public static MeshBuilder Skull(this MeshBuilder mesh, Vector3 center, float radius) =>
        mesh.At(center, default, new(radius), unit => unit
            .Smooth().Paint(OldIvory, Ivory).Ellipsoid(default, new(1, 0.85f, 1), 7)
            .Box(new(0, -0.3f, 0.9f), new(0.9f, 0.55f, 0.8f), 0.8f)
            .Paint(0x3a2433).Mirrored(eye => eye.Ball(new(0.4f, 0.33f, 0.68f), 0.28f, 5, 2)));
}
