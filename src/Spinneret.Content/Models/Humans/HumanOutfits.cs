/*
 * Dresses each human kind in a single mesh of trunk, head and headgear, which HumanModel shows on
 * the trunk piece while the limbs stay common to all. Build hands an empty builder to Dress, whose
 * recipes chain the steps of HumanMeshes, each adding to the same builder. A recipe works in body
 * space, except inside the Hat callback, where the origin lies at the brow, tipped back by 22
 * degrees and enlarged by 1.08.
 */
namespace Spinneret.Content.Models.Humans;

/// <summary>Torso, head and hat of each kind, as one mesh. From above the hat is most of a human, so no two are alike.</summary>
internal static class HumanOutfits
{
    private const int Gold = 0xffd23e;
    private const int Leather = 0x6b4226;
    /// <summary>
    /// Serves as hair, belts, a cap's peak and a lamp's housing, so a new value shows on five
    /// kinds.
    /// </summary>
    private const int Soot = 0x2b2838;
    private const int White = 0xf7f7fb;

    /// <summary>
    /// HumanModel calls this for every value of the enum while it fills its static skins. One kind
    /// without a recipe therefore throws there and keeps humans of all kinds from being built, not
    /// just its own.
    /// </summary>
    public static Mesh Build(HumanType type) => Dress(new(), type).Build();

    /// <summary>
    /// A paint holds for the shapes after it, until the next paint. Bands belong between the hem
    /// and y = 1.02, where the trunk is nearly a straight tube; higher up it narrows and a band
    /// would stand off it. Shapes added after Hat are back in body space: the Laborant's goggles
    /// sit at x 0.16 and y 1.63 because Head puts the eyes at x 0.155 and y 1.56 + 0.06. The
    /// Musketeer's two patches cross at y 0.92, and its three-sided brim makes the hat a tricorn.
    /// </summary>
    private static MeshBuilder Dress(MeshBuilder mesh, HumanType type) => type switch
    {
        HumanType.Civil => mesh.Torso(0x35c4d8).Band(White, 0.78f, 0.92f).Head(0x8a4b24)
            .Hat(hat => hat.Paint(0x9c582b).Ellipsoid(new(0.06f, 0.12f, 0.2f), new(0.3f, 0.15f, 0.24f), 6, 3)),

        HumanType.Laborant => mesh.Torso(White, hem: 0.3f)
            .Patch(0x3fd06a, new(0, 0.92f), new(0.14f, 0.42f), 0.6f).Head(0xdfe3f2)
            .Hat(hat => hat.Paint(0xdfe3f2, 0xffffff).Around(6, (tuft, _) => tuft
                .Limb(new(0, 0, -0.15f), new(0, 0.36f, -0.56f), 0.2f, 0, 4, caps: false)))
            .Paint(0x1f7a70, 0x7dffd9)
            .Mirrored(half => half.Limb(new(0.16f, 1.63f, 0.3f), new(0.18f, 1.65f, 0.47f), 0.15f, 0.15f, 6)),

        HumanType.Peasant => mesh.Torso(0x3d7be0, 0xf3e6c8).Band(Leather, 0.6f, 0.7f).Head(0xb9772e)
            .Hat(hat => hat.Paint(0xf0b93a, 0xffe98a)
                .Lathe(default, [default, new(0.62f, 0), new(0.62f, 0), new(0, 0.42f)], 10)),

        HumanType.Lumberjack => mesh.Torso(0xe0352f).Band(0x6e1620, 0.62f, 0.72f).Band(0x6e1620, 0.86f, 0.96f)
            .Head(0xd9691e).Beard(0xd9691e)
            .Hat(hat => hat.Paint(0xc92a2a, 0xf0483c).Dome(new(0, -0.02f, 0), new(0.43f, 0.38f, 0.43f))
                .Paint(White).Ball(new(0, 0.42f, 0), 0.14f, 5, 3)),

        HumanType.Miner => mesh.Torso(0x4a4a5e).Band(0xff8a1f, 0.72f, 0.98f).Head(Soot).Moustache(Soot)
            .Hat(hat => hat.Paint(0xff7a14).Brim(0.52f).Paint(0xff8a1f, 0xffab3d).Dome(default, new(0.42f, 0.38f, 0.42f))
                .Paint(Soot, 0xfffbc2).Limb(new(0, 0.18f, 0.25f), new(0, 0.22f, 0.5f), 0.1f, 0.15f, 6)),

        HumanType.Stonemason => mesh.Torso(0x2f6fd0).Patch(0x9c6436, new(0, 0.76f), new(0.6f, 0.66f), 0.7f)
            .Head(0x6f7280).Beard(0xc9ccd6)
            .Hat(hat => hat.Flat().Paint(0xcfd4df, White).Box(new(0, 0.14f, 0), new(0.72f, 0.36f, 0.72f), 0.9f)
                .Paint(0x2f6fd0).Box(new(0, 0.04f, 0), new(0.78f, 0.16f, 0.78f))
                .Paint(0x4f9bff).Box(new(0, 0.3f, 0), new(0.22f, 0.1f, 0.7f))),

        HumanType.TorchBearer => mesh.Torso(0x8c1f52, hem: 0.32f).Band(Gold, 0.66f, 0.74f).Head(Soot).Beard(Soot)
            .Hat(hat => hat.Paint(0xb0246e, 0xe8479b).Dome(new(0, -0.04f, 0), new(0.44f, 0.32f, 0.44f))
                .Mirrored(half => half.Limb(new(0.42f, 0.2f, -0.72f), new(0, 0.08f, -0.36f), 0.15f, 0.05f, 4))),

        HumanType.Musketeer => mesh.Torso(0x1f9e8a, White).Patch(White, new(0, 0.85f), new(0.12f, 0.5f))
            .Patch(White, new(0, 0.92f), new(0.44f, 0.12f)).Head(0x4a2a1a).Moustache(0x4a2a1a)
            .Hat(hat => hat.Paint(0x187f70, Gold).Brim(0.8f, 0.2f, sides: 3)
                .Paint(0x1f9e8a).Dome(default, new(0.38f, 0.36f, 0.38f))
                .Paint(White, 0xff5d8f)
                .At(new(0.22f, 0.45f, -0.2f), new(-45, 0, -20), plume => plume
                    .Ellipsoid(default, new(0.14f, 0.42f, 0.1f), 5, 3))),

        HumanType.RangeCop => mesh.Torso(0x5fa8f5).Band(Soot, 0.56f, 0.68f)
            .Patch(0x1f3a93, new(0, 0.92f), new(0.14f, 0.4f), 0.6f).Head(0x3a2a22)
            .Hat(hat => hat.Paint(0x16286b, 0x2b50d0).Crown(0.38f, 0.5f, 0.26f)
                .Paint(Soot).Dome(new(0, 0, 0.34f), new(0.32f, 0.06f, 0.28f), 6, 1)
                .Paint(Gold).Ball(new(0, 0.17f, 0.46f), 0.11f, 4, 2)),

        HumanType.Sheriff => mesh.Torso(0x7a4a26, 0xf0d9a8).Band(Soot, 0.56f, 0.68f)
            .Patch(Gold, new(-0.15f, 0.92f), new(0.2f, 0.2f), 0.3f).Head(0xd8d2c8).Moustache(White)
            .Hat(hat => hat.Paint(0x94592b, 0xb5763a).Brim(0.66f, 0.12f, sides: 10).Crown(0.38f, 0.27f, 0.42f)
                .Paint(Gold).Lathe(default, [new(0.39f, 0.06f), new(0.35f, 0.2f)])),

        HumanType.MeleeCop => mesh.Torso(0x232c52).Band(0xd8f53a, 0.8f, 0.94f).Head(Soot)
            .Hat(hat => hat.Paint(0x1b2142, 0x3a4680).Dome(new(0, -0.08f, 0), new(0.5f, 0.5f, 0.5f), 8, 3)
                .Paint(White).Ellipsoid(new(0, 0.14f, 0), new(0.12f, 0.33f, 0.48f), 4, 4)
                .Paint(0x8fe3ff).Box(new(0, 0.02f, 0.45f), new(0.56f, 0.18f, 0.16f), 0.85f)),

        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
