/*
 * Builds the ground meshes once, in static fields, and For only picks one, so camps with the same
 * ground share a mesh. Patch makes an uneven outline strewn with litter, Yard a regular round with
 * painted markings. Both stack their layers at -0.014, -0.008 and -0.002, which keeps the faces
 * apart and below height 0.
 */
using Spinneret.Content.Models.Scenery;

namespace Spinneret.Content.Models.Camps;

/// <summary>The trodden ground under a camp. It lies between the land's roads and height 0, and needs no shadow.</summary>
public static class CampGrounds
{
    public const float Radius = 7.4f;

    /// <summary>
    /// For indexes this by the enum's number, so CampType must count up from 0 without gaps.
    /// </summary>
    private static readonly Mesh[] s_byType = [.. Enum.GetValues<CampType>().Select(type => type switch
    {
        CampType.Woodcutter => Patch(0xd1a060, Litter.Flakes(0xf7dca3)),
        CampType.Mine => Patch(0x9c8aa8, Litter.Pebbles(0x363b57, 0x7f87ab)),
        CampType.Shaft => Patch(0xdcc394, Litter.Pebbles(0x8d91a1, 0xf0ebe0)),
        CampType.Cops => Yard(0x596178, 0xffe58a),
        CampType.Scorpions => Patch(0xf2bf7a, Litter.Ribs()),
        CampType.Beetles => Patch(0x8f9c52, Litter.Mushrooms(0x4fe0c4)),
        _ => Patch(0xdfb670, Litter.Flakes(0xffdf6b)),
    })];

    private static readonly Mesh s_market = Yard(0xe8c68a, 0xe83a5a), s_lab = Yard(0xb4c7d1, 0x22b8b0);

    public static Mesh For(CampType type, CampVariant variant) => (type, variant) switch
    {
        (CampType.Scorpions or CampType.Beetles, _) or (_, CampVariant.Small) => s_byType[(int)type],
        (_, CampVariant.Bonus) => s_market,
        _ => s_lab,
    };

    private static Mesh Patch(int rgb, Mesh litter)
    {
        // Both large blobs take the same seed and wobble, so the border follows the ground's
        // outline. The small ones lie 2.2, 3.9 or 5.6 from the middle, by i % 3.
        var color = Color.Hex(rgb);
        return new MeshBuilder()
            .Paint(color.Shaded(0.86f)).Blob(new(0, -0.014f, 0), Radius + 0.3f, rgb % 7, 0.09f, 30)
            .Paint(color.Shaded(1.05f), color).Blob(new(0, -0.008f, 0), Radius, rgb % 7, 0.09f, 30)
            .Around(9, (turned, i) => turned
                .Paint(color.Shaded(i % 2 == 0 ? 0.93f : 1.09f))
                .Blob(new(0, -0.002f, 2.2f + 1.7f * (i % 3)), 0.5f + 0.15f * (i % 4), i, sides: 10)
                .Append(litter, new(1.4f, 0, 6 - 1.2f * (i % 3)), new(0, 70 * i, 0)))
            .Build();
    }

    /// <summary>
    /// The dashes keep the marks paint. They are 1 long at radius 6.85, so 24 of them leave gaps of
    /// about 0.8.
    /// </summary>
    private static Mesh Yard(int rgb, int marks) => new MeshBuilder()
        .Paint(0xe6e9f0).Disc(new(0, -0.014f, 0), Radius + 0.3f, 24)
        .Paint(Color.Hex(rgb).Shaded(1.08f), Color.Hex(rgb)).Disc(new(0, -0.008f, 0), Radius, 24)
        .Paint(Color.Hex(rgb).Shaded(0.9f)).Ring(new(0, -0.002f, 0), 4.3f, 4.45f, 24)
        .Paint(marks).Ring(new(0, -0.002f, 0), 1.5f, 1.75f, 24)
        .Around(24, (dash, _) => dash.At(new(0, -0.002f, Radius - 0.55f), new(90, 0, 0), at => at.Card(default, 1, 0.3f)))
        .Build();
}
