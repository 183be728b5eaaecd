namespace Spinneret.Content.Models.Scenery;

/// <summary>Small things to walk through, at their true size. There are thousands, so each has very few triangles.</summary>
public static class Litter
{
    public static Mesh Tuft(int dark, int light) => new MeshBuilder().Paint(dark, light).Blades(4, 0.62f).Build();

    public static Mesh Flowers(int petals) => new MeshBuilder()
        .Paint(0x3f9a35, 0x6cc644).Blades(3, 0.35f)
        .Around(2, (flower, i) => flower.At(new(0.1f, 0.3f + 0.1f * i, 0.3f), new(12, 0, 0), head => head
            .Paint(petals).Disc(default, 0.21f, 6)
            .Paint(0xffb62e).Disc(new(0, 0.02f, 0), 0.085f, 4)))
        .Build();

    public static Mesh Pebbles(int dark, int light) => new MeshBuilder()
        .Flat().Paint(dark, light)
        .Dome(new(0, -0.05f, 0), new(0.36f, 0.3f, 0.28f), 5).Dome(new(0.5f, -0.05f, 0.2f), new(0.2f), 4, 1)
        .Build();

    public static Mesh Mushrooms(int cap) => new MeshBuilder()
        .Around(2, (each, i) => each.At(new(0, 0, 0.22f), default, new(1 - 0.35f * i), one => one
            .Paint(0xfff6e0).Limb(default, new(0, 0.32f, 0), 0.11f, 0.08f, 3, caps: false)
            .Paint(Color.Hex(cap).Shaded(0.85f), Color.Hex(cap)).Dome(new(0, 0.28f, 0), new(0.29f, 0.22f, 0.29f), 5)))
        .Build();

    public static Mesh Bone() => new MeshBuilder()
        .Paint(Stones.Ivory).Limb(new(0, 0.04f, -0.4f), new(0, 0.04f, 0.4f), 0.08f, 0.08f, 4, caps: false)
        .Around(2, (end, _) => end.Ellipsoid(new(0, 0.04f, 0.42f), new(0.22f, 0.12f, 0.13f), 4, 2))
        .Build();

    public static Mesh Shards(int dark, int light) => new MeshBuilder()
        .Flat().Paint(dark, light)
        .Around(3, (shard, i) => shard.Limb(new(0, -0.05f, 0.08f), new(0, 0.65f - 0.15f * i, 0.14f + 0.1f * i), 0.17f, 0, 4, false))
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
        .Around(3, (fork, i) => fork.At(new(0, -0.01f, 0), default, new(1 + 0.3f * i, 1, 1 + 0.3f * i), at => at
            .Quad(new(-0.07f, 0, 0), new(0.12f, 0, 0.5f), new(0.23f, 0, 0.5f), new(0.07f, 0, 0))
            .Triangle(new(0.12f, 0, 0.5f), new(0, 0, 1.05f), new(0.23f, 0, 0.5f))))
        .Build();

    public static Mesh Reeds() => new MeshBuilder()
        .Paint(0x3d8f45, 0x8fd05a).Blades(5, 1.2f)
        .Paint(0x7d4a2a).Around(2, (head, _) => head.Ellipsoid(new(0, 1, 0.2f), new(0.09f, 0.26f, 0.09f), 4, 2))
        .Build();

    public static Mesh LilyPad() => new MeshBuilder()
        .Paint(0x7fd65a, 0x45a843).Disc(default, 0.55f, 7).Disc(new(0.8f, 0, 0.4f), 0.33f, 6)
        .Paint(0xff8fc0, 0xffffff).Dome(default, new(0.2f, 0.24f, 0.2f), 5, 1)
        .Build();

    public static Mesh Ripple() => new MeshBuilder()
        .Paint(0xb8ecfa).At(new(0, -0.01f, 0), default, new(1, 1, 0.12f), line => line.Disc(default, 0.9f, 4).Disc(new(0.7f, 0, 4), 0.5f, 4))
        .Build();

    private static MeshBuilder Blades(this MeshBuilder mesh, int count, float height) => mesh.Around(count, (blade, i) =>
        blade.Limb(new(0, -0.05f, 0.07f), new(0, height * (1 - 0.12f * i), 0.14f + 0.08f * i), 0.1f, 0, 3, caps: false));
}
