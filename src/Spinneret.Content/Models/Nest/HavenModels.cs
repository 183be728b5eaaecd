/*
 * Builds two static rings around a disc, a full bed and a sparse outline of one, both centred on
 * the origin.
 */
namespace Spinneret.Content.Models.Nest;

/// <summary>The beds that eggs lie in.</summary>
public static class HavenModels
{
    public const float Radius = 1.08f;

    private const int Pearls = 11;

    /// <summary>
    /// The pearls stand about 0.62 apart and are 0.7 wide, so they merge into a closed rim.
    /// </summary>
    public static Mesh Haven { get; } = new MeshBuilder()
        .Paint(0x8a5fb8, 0x3a2558).Disc(new(0, 0.08f, 0), Radius + 0.1f, 14)
        .Paint(0xd9bfe8, 0xfffaff)
        .Around(Pearls, (ring, i) => ring.Ellipsoid(new(0, 0.2f, Radius), new(0.35f, 0.3f + i % 2 * 0.04f, 0.33f)))
        .Build();

    /// <summary>The hollow where a haven can still be bought.</summary>
    public static Mesh Placeholder { get; } = new MeshBuilder()
        .Paint(0x3f2a60, 0x54397c).Disc(new(0, 0.07f, 0), 0.85f, 12)
        .Paint(0x6d559a, 0xa58cc8).Around(8, (ring, _) => ring.Dome(new(0, 0.03f, 0.85f), new(0.19f), 6))
        .Build();
}
