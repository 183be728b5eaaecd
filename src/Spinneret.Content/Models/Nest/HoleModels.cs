/*
 * Builds the mouth as separate meshes, so that teeth and eye can move without the mound. Maw and
 * both sets of teeth are rings around the same origin and line up when placed together, while the
 * eye grows from an origin at the foot of its stalk. The eye looks along -z, tilted up by 35
 * degrees; its ball reaches 0.49 forward against the lid's 0.37, and so bulges out of it.
 */
namespace Spinneret.Content.Models.Nest;

/// <summary>The hole: a hungry mouth in a mound of flesh. The floor cannot be cut, so its depth is all paint.</summary>
public static class HoleModels
{
    public const float Radius = 2.9f;

    /// <summary>
    /// Above the floor, because the throat would be hidden below it. The inner wall and the dark
    /// disc both end at this height.
    /// </summary>
    private const float Bottom = 0.15f;

    /// <summary>
    /// The outer and inner walls share the point (2.2, 0.8), which must change in both or the rim
    /// splits; the lips sit over that seam.
    /// </summary>
    public static Mesh Maw { get; } = new MeshBuilder()
        .Paint(0x7a2a6b, 0x64357f).Blob(new(0, 0.11f, 0), Radius + 0.55f, seed: 5, wobble: 0.07f, sides: 22)
        .Paint(0x8c2a6e, 0xd6407a).Lathe(default, [new(Radius + 0.1f, 0), new(Radius - 0.2f, 0.45f), new(2.2f, 0.8f)], 16)
        .Paint(0x2a0618, 0xb81f4b).Lathe(default, [new(2.2f, 0.8f), new(1.75f, 0.4f), new(1.1f, Bottom)], 16)
        .Paint(0x050108, 0x2a0618).Disc(new(0, Bottom, 0), 1.12f, 16)
        .Around(13, (lip, i) => lip
            .Paint(0xcf2f68, 0xff7d9f).Ellipsoid(new(0, 0.74f, 2.3f), new(0.68f, i % 2 == 0 ? 0.46f : 0.4f, 0.46f), 7, 4))
        .Around(7, (vein, i) => vein
            .Paint(0xa83073, 0x7d3585).Limb(new(0, 0.2f, 2.6f), new(0.25f, 0.1f, 3.3f), 0.3f, 0.17f, 4, caps: false)
            .Paint(0x7d3585).Limb(new(0.25f, 0.1f, 3.3f), new(-0.1f, 0.05f, 3.8f + i % 2 * 0.3f), 0.17f, 0, 4, caps: false))
        .Build();

    /// <summary>
    /// Thirteen, like the lips, so that each tooth grows out of one. Even teeth reach in to 1 from
    /// the axis, odd ones to 1.25.
    /// </summary>
    public static Mesh OuterTeeth { get; } = new MeshBuilder()
        .Around(13, (tooth, i) => tooth
            .Paint(0xe8d3a4, 0xfffaea).Limb(new(0, 0.8f, 2.15f), new(0, 1.2f, 1.7f), 0.27f, 0.2f, 5, caps: false)
            .Paint(0xfffaea, 0xffffff)
            .Limb(new(0, 1.17f, 1.76f), new(0, 1.25f, i % 2 == 0 ? 1 : 1.25f), 0.21f, 0, 5, caps: false))
        .Build();

    public static Mesh InnerTeeth { get; } = new MeshBuilder()
        .Paint(0x8f5a62, 0xe8d3c4)
        .Around(9, (tooth, _) => tooth.Limb(new(0.2f, 0.25f, 1.4f), new(0.1f, 0.5f, 0.7f), 0.18f, 0, 4, caps: false))
        .Build();

    /// <summary>On a stalk, looking up at the camera.</summary>
    public static Mesh Eye { get; } = new MeshBuilder()
        .Paint(0xa83073, 0xf0608f).Limb(default, new(0, 1.4f, 0.15f), 0.27f, 0.15f, 5, caps: false)
        .At(new(0, 1.65f, 0.1f), new(35, 0, 0), eye => eye
            .Paint(0xd6407a, 0xff7d9f).Ball(new(0, 0.04f, 0.1f), 0.47f, 8, 4)
            .Paint(0xffe98a, 0xfffbe0).Ball(new(0, 0, -0.08f), 0.41f, 8, 5)
            .Paint(0x1e1230).Ellipsoid(new(0, 0, -0.42f), new(0.12f, 0.24f, 0.1f), 6, 3))
        .Build();
}
