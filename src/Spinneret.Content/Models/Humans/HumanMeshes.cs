/*
 * Supplies the finished limb meshes, the joints they hang from, and the builder steps that shape
 * trunk, head and headgear. HumanModel uses one arm and one leg mesh for both sides and only
 * negates the joint's X, so a limb must look right on either side and have its joint at the
 * origin. HumanOutfits chains the builder steps in body space, with the ground at y = 0. The
 * joints and the head's center are computed on each read, so the static meshes can use them
 * whatever the order of declaration.
 */
namespace Spinneret.Content.Models.Humans;

/// <summary>What every human is made of. Sleeves and coat tails belong to the outfit, so all kinds share their limbs.</summary>
internal static class HumanMeshes
{
    public const int Skin = 0xffc79a;
    private const int Flush = 0xf5a37c;

    /// <summary>
    /// The right side; HumanModel mirrors it. Its height is also the leg's length: the sole lies at
    /// -Hip.Y, so 0.58 - 0.58 puts it on the ground.
    /// </summary>
    public static Vector3 Hip => new(0.17f, 0.58f, 0);

    public static Vector3 Shoulder => new(0.45f, 1.08f, 0);

    /// <summary>From the shoulder.</summary>
    public static Vector3 Hand => new(0, -0.48f, 0);

    /// <summary>
    /// The tube needs no caps, as the hand's ball hides one end and the outfit's shoulder ball the
    /// other.
    /// </summary>
    public static Mesh Arm { get; } = new MeshBuilder()
        .Paint(Flush, Skin).Limb(default, Hand, 0.1f, 0.085f, caps: false)
        .Paint(Skin).Ball(Hand, 0.14f, 5, 3)
        .Build();

    /// <summary>
    /// The tube starts 0.05 above the joint, inside the trunk, and ends inside the boot. The
    /// triangle is the sole, which shows when the leg swings or the body lies on its back.
    /// </summary>
    public static Mesh Leg { get; } = new MeshBuilder()
        .Paint(0x3b4266).Limb(new(0, 0.05f, 0), new(0, -0.45f, 0), 0.16f, 0.115f, caps: false)
        .Paint(0x3d2a22, 0x6b4630).Dome(new(0, -Hip.Y, 0.06f), new(0.16f, 0.22f, 0.25f), 6)
        .Paint(0x3d2a22).Triangle(new(0.13f, -Hip.Y, 0.2f), new(-0.13f, -Hip.Y, 0.2f), new(0, -Hip.Y, -0.19f))
        .Build();

    /// <summary>
    /// The skull reaches 0.4 down from here, to 1.16, and so plugs the torso's open neck at 1.27.
    /// Raise it by much and a gap appears.
    /// </summary>
    private static Vector3 HeadCenter => new(0, 1.56f, 0.02f);

    /// <param name="hem">How far down the cloth reaches.</param>
    public static MeshBuilder Torso(this MeshBuilder mesh, int cloth, int? sleeves = null, float hem = 0.5f)
    {
        var (color, sleeve) = (Color.Hex(cloth), Color.Hex(sleeves ?? cloth));
        // The depth factor 0.82 makes the trunk flatter than it is wide. Band repeats it, so that
        // its radius of 0.43 to 0.41 stays just outside the cloth; change both together.
        return mesh
            .Paint(color.Shaded(0.85f), color)
            .At(default, default, new(1, 1, 0.82f), deep => deep
                .Lathe(default, [new(0, hem), new(0.41f, hem), new(0.41f, hem), new(0.39f, 1.02f), new(0.2f, 1.27f)]))
            .Paint(sleeve).Mirrored(half => half.Ball(Shoulder - new Vector3(0.05f, 0.03f, 0), 0.2f, 5, 3));
    }

    /// <summary>A belt, a stripe or a collar around the torso.</summary>
    public static MeshBuilder Band(this MeshBuilder mesh, int color, float from, float to) =>
        mesh.Paint(color).At(default, default, new(1, 1, 0.82f), deep => deep
            .Lathe(default, [new(0.43f, from), new(0.41f, to)]));

    /// <summary>A patch on the chest: an apron, a tie, a badge.</summary>
    public static MeshBuilder Patch(this MeshBuilder mesh, int color, Vector2 center, Vector2 size, float taper = 1) =>
        mesh.Paint(color).Box(new(center, 0.3f), new(size, 0.13f), taper);

    /// <summary>
    /// The hair is a larger dome tipped back by 52 degrees, which bares the face and covers the
    /// nape.
    /// </summary>
    public static MeshBuilder Head(this MeshBuilder mesh, int hair) =>
        mesh.At(HeadCenter, head => head
            .Paint(Flush, Skin).Ellipsoid(default, new(0.43f, 0.4f, 0.41f), 8, 5)
            .Paint(Flush).Ball(new(0, -0.05f, 0.41f), 0.08f, 4, 2)
            .Paint(0x24162e).Mirrored(half => half.Ellipsoid(new(0.155f, 0.06f, 0.345f), new(0.07f, 0.1f, 0.06f), 4, 3))
            .Paint(hair).At(new(0, 0, -0.03f), new(-52, 0, 0), back => back.Dome(default, new(0.48f, 0.47f, 0.47f))));

    public static MeshBuilder Beard(this MeshBuilder mesh, int color) =>
        mesh.Paint(color).Ellipsoid(HeadCenter + new Vector3(0, -0.27f, 0.24f), new(0.33f, 0.23f, 0.24f), 6, 3);

    /// <summary>
    /// Each half tapers to nothing at its outer end and meets its mirror image at x = 0, so neither
    /// end needs a cap.
    /// </summary>
    public static MeshBuilder Moustache(this MeshBuilder mesh, int color) =>
        mesh.Paint(color).At(HeadCenter, head => head
            .Mirrored(half => half.Limb(new(0, -0.14f, 0.4f), new(0.32f, -0.18f, 0.36f), 0.08f, 0, 4, caps: false)));

    /// <summary>Draws from the brow up. Hats sit well back, or the camera above would never see a face.</summary>
    public static MeshBuilder Hat(this MeshBuilder mesh, Action<MeshBuilder> draw) =>
        mesh.At(HeadCenter + new Vector3(0, 0.2f, -0.08f), new(-22, 0, 0), new(1.08f), draw);

    public static MeshBuilder Brim(this MeshBuilder mesh, float radius, float curl = 0, int sides = 8) =>
        mesh.Lathe(default, [new(0, -0.03f), new(radius, curl), new(radius, curl), new(0, 0.06f)], sides);

    /// <summary>
    /// Open below, so it needs a brim or the head under it. A top wider than the base flares like
    /// the RangeCop's cap, 0.38 to 0.5; a narrower one tapers like the Sheriff's hat.
    /// </summary>
    public static MeshBuilder Crown(this MeshBuilder mesh, float radius, float topRadius, float height) =>
        mesh.Lathe(default, [new(radius, 0), new(topRadius, height), new(topRadius, height), new(0, height + 0.03f)]);
}
