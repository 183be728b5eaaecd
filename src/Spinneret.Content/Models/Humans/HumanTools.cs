/*
 * Models what each human kind holds and measures how far up it reaches. Build runs the recipe for
 * the kind, and HumanModel hangs the mesh in the hand and places the tool tip at the measured
 * reach, so the drawing itself decides where the tip is. Whatever lies below y = 0 sticks out
 * under the fist.
 */
namespace Spinneret.Content.Models.Humans;

/// <summary>What each kind holds: gripped at the origin, pointing up, its edge (or a gun's underside) towards +z.</summary>
internal static class HumanTools
{
    private const int Wood = 0xa86a35;
    private const int DarkWood = 0x6e4020;
    private const int Iron = 0x8792a8;
    private const int Steel = 0xe6edf7;
    private const int Gunmetal = 0x33364a;

    /// <summary>The mesh, if the kind holds anything, and how far up its tip is.</summary>
    public static (Mesh? Mesh, float Reach) Build(HumanType type)
    {
        var mesh = new MeshBuilder();
        // The result can be dropped, since the recipe adds to the builder it is given.
        Draw(mesh, type);
        var tool = mesh.Build();
        // An empty drawing becomes null, so bare hands carry no mesh. The reach is the highest
        // point of the whole drawing: for the Musketeer the flared muzzle that ends at 1.3, not
        // the barrel that ends at 1.1.
        return (tool.TriangleCount > 0 ? tool : null, tool.Bounds.Max.Y);
    }

    /// <summary>
    /// Unlike the outfits, a kind without a recipe is no error here: Civil relies on the last arm
    /// to stay empty-handed.
    /// </summary>
    private static MeshBuilder Draw(MeshBuilder mesh, HumanType type) => type switch
    {
        HumanType.Laborant => mesh.Paint(0x35e04a, 0xeafff5)
            .Lathe(new(0, -0.05f, 0.08f), [default, new(0.27f, 0.03f), new(0.08f, 0.4f), new(0.1f, 0.58f), new(0, 0.58f)], 6),

        HumanType.Peasant => mesh.Haft(-0.55f, 1).Paint(Iron, Steel).Box(new(0, 1, 0), new(0.52f, 0.1f, 0.1f))
            .Tine(-0.21f).Tine(0).Tine(0.21f),

        HumanType.Lumberjack => mesh.Haft(-0.25f, 1.05f)
            .At(new(0, 0.85f, 0.17f), new(-90, 0, 0), blade => blade
                .Paint(Steel, 0xd9302f).Box(default, new(0.12f, 0.6f, 0.6f), 0.45f)),

        HumanType.Miner => mesh.Haft(-0.25f, 1).Paint(Iron, Steel)
            .Around(2, (half, _) => half.Limb(new(0, 0.95f, -0.04f), new(0, 0.76f, 0.62f), 0.14f, 0, 4, caps: false)),

        HumanType.Stonemason => mesh.Haft(-0.25f, 0.7f).Paint(0x69728a, 0xaab3c7)
            .Box(new(0, 0.85f, 0), new(0.38f, 0.38f, 0.66f)),

        HumanType.TorchBearer => mesh.Haft(-0.2f, 0.6f).Paint(0x3a2620, 0xff8a1f)
            .Limb(new(0, 0.55f, 0), new(0, 0.85f, 0), 0.1f, 0.18f),

        HumanType.Musketeer => mesh.Stock(0.75f).Paint(Iron).Barrel(0, 0.2f, 1.1f)
            .Paint(0xffc93e).Limb(new(0, 1.05f, -0.1f), new(0, 1.3f, -0.1f), 0.06f, 0.16f),

        HumanType.RangeCop => mesh.Paint(DarkWood).Box(new(0, 0, 0.02f), new(0.12f, 0.16f, 0.3f))
            .Paint(Gunmetal, Iron).Box(new(0, 0.22f, -0.15f), new(0.15f, 0.6f, 0.17f)),

        HumanType.Sheriff => mesh.Stock(0.45f).Paint(Gunmetal, Iron).Barrel(-0.07f, 0.1f, 1).Barrel(0.07f, 0.1f, 1),

        HumanType.MeleeCop => mesh.Paint(Gunmetal).Limb(new(0, -0.2f, 0), new(0, 0.65f, 0), 0.06f, 0.09f)
            .Paint(Steel).Limb(new(0, 0.65f, 0), new(0, 0.88f, 0), 0.095f, 0.1f),

        _ => mesh,
    };

    private static MeshBuilder Haft(this MeshBuilder mesh, float from, float to) =>
        mesh.Paint(DarkWood, Wood).Limb(new(0, from, 0), new(0, to, 0), 0.06f, 0.06f, 4);

    /// <summary>
    /// Starts inside the fork's crossbar at y = 1 and spreads by a tenth, from 0.21 to 0.231, while
    /// the middle one stays straight. It keeps the current paint.
    /// </summary>
    private static MeshBuilder Tine(this MeshBuilder mesh, float x) =>
        mesh.Limb(new(x, 1, 0), new(x * 1.1f, 1.55f, 0), 0.07f, 0, 3, caps: false);

    /// <summary>
    /// Always begins 0.35 below the grip. For 0.75 the box is 1.1 long around y = 0.2, and so runs
    /// from -0.35 to 0.75.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder mesh, float to) =>
        mesh.Paint(DarkWood, Wood).Box(new(0, (to - 0.35f) / 2, -0.03f), new(0.17f, to + 0.35f, 0.26f), 0.55f);

    /// <summary>
    /// Lies at z = -0.1, the upper side of a gun. The Sheriff's two, 0.14 apart with a radius of
    /// 0.075, just touch.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder mesh, float x, float from, float to) =>
        mesh.Limb(new(x, from, -0.1f), new(x, to, -0.1f), 0.075f, 0.075f, 4);
}
