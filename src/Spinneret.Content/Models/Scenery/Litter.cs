/*
 * Makes the small meshes that lie on the ground, each as one chain on a MeshBuilder: paint,
 * shapes, Build. Around repeats a shape about the y axis and passes its index, which the formulas
 * use to make each copy a little different. Blades is the shared grass under tufts, flowers and
 * reeds. Bed, Sawn and Lava append finished meshes instead of drawing all their own shapes. Many
 * feet start at y = -0.05, so that no open end shows above the soil.
 */
namespace Spinneret.Content.Models.Scenery;

/// <summary>Small things to walk through, at their true size. There are thousands, so each has very few triangles.</summary>
public static class Litter
{
    public static Mesh Tuft(int dark, int light) => new MeshBuilder().Paint(dark, light).Blades(4, 0.62f).Build();

    /// <summary>
    /// Heads float at y = 0.3 and 0.4, tilted 12 degrees outwards. The yellow heart lies 0.02 above
    /// the petals, since two discs at one height would flicker.
    /// </summary>
    public static Mesh Flowers(int petals) => new MeshBuilder()
        .Paint(0x3f9a35, 0x6cc644).Blades(3, 0.35f)
        .Around(2, (flower, i) => flower.At(new(0.1f, 0.3f + 0.1f * i, 0.3f), new(12, 0, 0), head => head
            .Paint(petals).Disc(default, 0.21f, 6)
            .Paint(0xffb62e).Disc(new(0, 0.02f, 0), 0.085f, 4)))
        .Build();

    /// <summary>
    /// Both domes have their rims sunk by 0.05. The smaller has a single ring, to save triangles.
    /// </summary>
    public static Mesh Pebbles(int dark, int light) => new MeshBuilder()
        .Flat().Paint(dark, light)
        .Dome(new(0, -0.05f, 0), new(0.36f, 0.3f, 0.28f), 5).Dome(new(0.5f, -0.05f, 0.2f), new(0.2f), 4, 1)
        .Build();

    /// <summary>
    /// The second mushroom is 0.65 times the first. The cap starts at 0.28, below the stem's top at
    /// 0.32, and so hides its open end.
    /// </summary>
    public static Mesh Mushrooms(int cap) => new MeshBuilder()
        .Around(2, (each, i) => each.At(new(0, 0, 0.22f), default, new(1 - 0.35f * i), one => one
            .Paint(0xfff6e0).Limb(default, new(0, 0.32f, 0), 0.11f, 0.08f, 3, caps: false)
            .Paint(Color.Hex(cap).Shaded(0.85f), Color.Hex(cap)).Dome(new(0, 0.28f, 0), new(0.29f, 0.22f, 0.29f), 5)))
        .Build();

    /// <summary>Half buried and dull, so that nobody takes them for a bone to pick up.</summary>
    public static Mesh Ribs() => new MeshBuilder()
        .Paint(0xb59f7d, 0xf0e0bd)
        .Mirrored(side => side
            .Limb(new(0.3f, -0.05f, -0.16f), new(0.08f, 0.42f, -0.2f), 0.1f, 0, 3, caps: false)
            .Limb(new(0.26f, -0.05f, 0.16f), new(0.08f, 0.32f, 0.16f), 0.09f, 0, 3, caps: false))
        .Build();

    /// <summary>
    /// The shards go from tall and steep to short and leaning: tips at heights 0.65, 0.5 and 0.35
    /// reach 0.14, 0.24 and 0.34 outwards.
    /// </summary>
    public static Mesh Shards(int dark, int light) => new MeshBuilder()
        .Flat().Paint(dark, light)
        .Around(3, (shard, i) => shard
            .Limb(new(0, -0.05f, 0.08f), new(0, 0.65f - 0.15f * i, 0.14f + 0.1f * i), 0.17f, 0, 4, false))
        .Build();

    /// <summary>Chips or fallen leaves.</summary>
    public static Mesh Flakes(int color) => new MeshBuilder()
        .Paint(color)
        .Around(3, (flake, i) => flake.At(new(0.1f, 0.02f, 0.25f + 0.2f * i), new(8, 50 * i, 0), new(0.6f, 1, 1),
            at => at.Disc(default, 0.22f, 4)))
        .Build();

    /// <summary>A forked split in the ground.</summary>
    public static Mesh Crack(int color) => new MeshBuilder()
        .Paint(color)
        .Around(3, (fork, i) => fork.At(new(0, -0.015f, 0), default, new(1 + 0.3f * i, 1, 1 + 0.3f * i), at => at
            .Quad(new(-0.07f, 0, 0), new(0.12f, 0, 0.5f), new(0.23f, 0, 0.5f), new(0.07f, 0, 0))
            .Triangle(new(0.12f, 0, 0.5f), new(0, 0, 1.05f), new(0.23f, 0, 0.5f))))
        .Build();

    /// <summary>
    /// The blades shrink from 1.2 to about 0.62, while the two brown heads span heights 0.74 to
    /// 1.26, clear of most of the green.
    /// </summary>
    public static Mesh Reeds() => new MeshBuilder()
        .Paint(0x3d8f45, 0x8fd05a).Blades(5, 1.2f)
        .Paint(0x7d4a2a).Around(2, (head, _) => head.Ellipsoid(new(0, 1, 0.2f), new(0.09f, 0.26f, 0.09f), 4, 2))
        .Build();

    /// <summary>
    /// Both pads lie at y = 0, so they must not overlap: their centres are 0.894 apart and their
    /// radii add up to 0.88.
    /// </summary>
    public static Mesh LilyPad() => new MeshBuilder()
        .Paint(0x7fd65a, 0x45a843).Disc(default, 0.55f, 7).Disc(new(0.8f, 0, 0.4f), 0.33f, 6)
        .Paint(0xff8fc0, 0xffffff).Dome(default, new(0.2f, 0.24f, 0.2f), 5, 1)
        .Build();

    /// <summary>
    /// The z scale of 0.12 squashes the discs into thin streaks. It shrinks offsets too, so the
    /// second streak's z of 4 ends up at 0.48.
    /// </summary>
    public static Mesh Ripple() => new MeshBuilder()
        .Paint(0xb8ecfa)
        .At(new(0, -0.01f, 0), default, new(1, 1, 0.12f), line => line.Disc(default, 0.9f, 4).Disc(new(0.7f, 0, 4), 0.5f, 4))
        .Build();

    /// <summary>A clump that is tallest in its middle, of the given things in turn.</summary>
    public static Mesh Bed(params Mesh[] members)
    {
        var mesh = new MeshBuilder();
        for (var i = 0; i < 7; i++)
        {
            // Turning by about the golden angle keeps successive members from lining up in spokes.
            var turn = new Vector3(0, 137.5f * i, 0);
            // The square root spreads them evenly over the area: member 0 is in the middle, member
            // 1 at 0.52 and member 6 at about 1.27.
            var place = Vectors.Forward.Rotated(Rotations.FromAngles(turn)) * 0.52f * MathF.Sqrt(i);
            // Sizes fall from 1.5 in the middle to 0.9 at the rim. There must be at least one
            // member, as a remainder by zero throws; with two, the first is used four times and
            // the second three.
            mesh.Append(members[i % members.Length], place, turn, new(1.5f - 0.1f * i));
        }

        return mesh.Build();
    }

    /// <summary>
    /// A frond is two triangles that share an edge: it climbs to 0.4, then droops to 0.32 at its
    /// tip. Both list their corners in the same turning sense, so that both faces look up.
    /// </summary>
    public static Mesh Fern(int dark, int light) => new MeshBuilder()
        .Paint(dark, light)
        .Around(6, (frond, _) => frond
            .Triangle(new(0, 0, 0), new(-0.17f, 0.4f, 0.42f), new(0.17f, 0.4f, 0.42f))
            .Triangle(new(-0.17f, 0.4f, 0.42f), new(0, 0.32f, 0.9f), new(0.17f, 0.4f, 0.42f)))
        .Build();

    /// <summary>Where a young tree was felled.</summary>
    public static Mesh Sawn() => new MeshBuilder()
        .Append(Plants.Stump(), new(0, -0.05f, 0), scale: new(0.55f))
        .Log(new(0.95f, 0.08f, 0.3f), 0.19f, 1.7f)
        .Around(2, (half, _) => half.Append(Flakes(0xf2cd8c), new(0.2f, 0, 0.7f)))
        .Build();

    /// <summary>A puddle with a burnt edge.</summary>
    public static Mesh Lava() => new MeshBuilder()
        .Paint(0x3d2a30).Blob(new(0, -0.016f, 0), 1.35f, seed: 4, wobble: 0.38f, sides: 18)
        .Paint(0xffdf4d, 0xf0451a).Blob(new(0, -0.008f, 0), 1.05f, seed: 4, wobble: 0.42f, sides: 18)
        .Append(Crack(0xff7a26), new(1.2f, -0.004f, 0.5f))
        .Append(Pebbles(0x33242b, 0x66484c), new(-0.9f, 0, 0.6f), scale: new(1.3f))
        .Build();

    /// <summary>
    /// Each blade is a three-sided spike without caps. Later ones are 12% of the height shorter and
    /// lean 0.08 further out, so four blades of 0.62 end at about 0.4. Counts above nine would put
    /// a tip below the ground.
    /// </summary>
    private static MeshBuilder Blades(this MeshBuilder mesh, int count, float height) => mesh.Around(count, (blade, i) =>
        blade.Limb(new(0, -0.05f, 0.07f), new(0, height * (1 - 0.12f * i), 0.14f + 0.08f * i), 0.1f, 0, 3, caps: false));
}
