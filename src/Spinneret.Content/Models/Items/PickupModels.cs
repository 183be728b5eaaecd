/*
 * Holds one static mesh for each pick-up and hangs it, with a material common to all, under the
 * node of the pick-up. The meshes are built once and handed out again and again, and AddPickupBody
 * recognizes skulls and bones by comparing with the instances kept here. Replacing a property's
 * initializer with a getter that builds anew would cost a mesh per read and could upset that
 * comparison.
 */
namespace Spinneret.Content.Models.Items;

/// <summary>The pick-ups, about a unit across, above y = 0. There are hundreds at a time, so each is one small mesh.</summary>
public static class PickupModels
{
    private const int Ivory = 0xfff6dc;
    private const int OldIvory = 0xe3d2a8;
    private const int Cork = 0xb9793f;

    /// <summary>Glows a little, so that loot stands out in shadow too.</summary>
    private static readonly Material s_loot = new() { Power = 0.12f };

    /// <summary>
    /// The flesh is open at its lower end, with a radius of 0.08; the bone, 0.09 thick and reaching
    /// 0.05 inside, plugs it.
    /// </summary>
    public static Mesh Meat { get; } = new MeshBuilder()
        .At(new(0, 0.45f, 0), new(100, 0, 0), new(1.15f), lying => lying
            .Paint(0xff7a52, 0xe62e2e)
            .Lathe(default, [new(0.08f, -0.2f), new(0.3f, 0.08f), new(0.36f, 0.34f), new(0.24f, 0.56f), new(0, 0.64f)], 7)
            .Paint(Ivory).Limb(new(0, -0.6f, 0), new(0, -0.15f, 0), 0.09f, 0.09f, 4, caps: false).Knuckle(-0.62f))
        .Build();

    /// <summary>
    /// The glass begins at the very point where the liquid ends, radius 0.24 at y = 0.58, so move
    /// both together. Tilting by 12 degrees lowers the base's edge by about 0.09, which the lift of
    /// 0.1 makes up for.
    /// </summary>
    public static Mesh Mutagen { get; } = new MeshBuilder()
        .At(new(0, 0.1f, 0), new(0, 0, 12), tilted => tilted
            .Paint(0x22c93a, 0xa6ff3d).Lathe(default, [default, new(0.44f, 0.02f), new(0.48f, 0.14f), new(0.24f, 0.58f)])
            .Paint(0xd5fff0).Lathe(default, [new(0.24f, 0.58f), new(0.14f, 0.78f), new(0.2f, 1), new(0, 1)])
            .Paint(Cork).Cylinder(new(0, 1, 0), 0.12f, 0.14f, 5))
        .Build();

    /// <summary>
    /// Tipped back by 25 degrees, so that the face looks up. The nose and both eyes share the last
    /// paint.
    /// </summary>
    public static Mesh Skull { get; } = new MeshBuilder()
        .At(new(0, 0.45f, 0), new(-25, 0, 0), new(0.8f), raised => raised
            .Paint(OldIvory, Ivory).Ellipsoid(default, new(0.43f, 0.38f, 0.42f), 8, 4)
            .Paint(OldIvory, Ivory).Box(new(0, -0.32f, 0.17f), new(0.36f, 0.26f, 0.34f), 1.25f)
            .Paint(0x33204d).Ball(new(0, -0.16f, 0.35f), 0.07f, 3, 2)
            .Mirrored(half => half.Ellipsoid(new(0.17f, 0.02f, 0.31f), new(0.13f, 0.14f, 0.1f), 5, 3)))
        .Build();

    /// <summary>
    /// The knuckles hide the open ends of the shaft. With them it is 2 * (0.42 + 0.17) * 0.95,
    /// about 1.12, long.
    /// </summary>
    public static Mesh Bone { get; } = new MeshBuilder()
        .At(new(0, 0.35f, 0), new(85, 0, 0), new(0.95f), lying => lying
            .Paint(Ivory).Limb(new(0, -0.42f, 0), new(0, 0.42f, 0), 0.11f, 0.11f, caps: false)
            .Knuckle(-0.42f, 0.17f).Knuckle(0.42f, 0.17f))
        .Build();

    /// <summary>
    /// The disc is centered on the origin, from -0.08 to 0.08, so the same face turned by 180
    /// degrees fits the other side.
    /// </summary>
    public static Mesh BeastCoin { get; } = new MeshBuilder()
        .At(new(0, 0.55f, 0), new(55, 0, 0), leaning => leaning
            .Paint(0xe8940f, 0xffd83d).Cylinder(new(0, -0.08f, 0), 0.5f, 0.16f, 10)
            .At(default, CoinFace).At(default, new(180, 0, 0), CoinFace))
        .Build();

    /// <summary>
    /// The cross is two boxes, front and back, whose outer side at 0.46 equals the ball's radius,
    /// so it stands out only towards its ends.
    /// </summary>
    public static Mesh HealPotion { get; } = new MeshBuilder()
        .Paint(0xd4163c, 0xff5c6e).Ball(new(0, 0.48f, 0), 0.46f, 8, 4)
        .Paint(0xffdfe6).Limb(new(0, 0.85f, 0), new(0, 1.1f, 0), 0.13f, 0.17f, caps: false)
        .Paint(Cork).Cylinder(new(0, 1.08f, 0), 0.16f, 0.14f, 5)
        .Paint(Color.White).Around(2, (side, _) => side.At(new(0, 0.48f, 0), new(-22, 0, 0), label => label
            .Box(new(0, 0, 0.4f), new(0.44f, 0.14f, 0.12f)).Box(new(0, 0, 0.4f), new(0.14f, 0.44f, 0.12f))))
        .Build();

    /// <summary>Hangs one of the meshes under a pick-up, and returns the body that the pick-up spins.</summary>
    /// <remarks>Skulls and bones lie in heaps, where their shadows would cost much and show little.</remarks>
    public static Node AddPickupBody(this Node pickup, Mesh mesh) =>
        pickup.AddPiece("Body", mesh, s_loot, castsShadow: mesh != Skull && mesh != Bone);

    /// <summary>
    /// The two balls are 1.4 radii apart and so merge into one knob. They take the current paint.
    /// </summary>
    private static MeshBuilder Knuckle(this MeshBuilder mesh, float y, float radius = 0.13f) =>
        mesh.Mirrored(half => half.Ball(new(radius * 0.7f, y, 0), radius, 4, 3));

    // Three claw marks on a darker field.
    private static void CoinFace(MeshBuilder mesh)
    {
        // The field lies 0.01 above the coin's top and the marks 0.01 above the field; at equal
        // heights they would flicker.
        mesh.Paint(0xf5a818).Disc(new(0, 0.09f, 0), 0.38f, 10).Paint(0x8a2be2);
        // Each mark is 0.15 wide at one end and runs to a point at the other.
        foreach (var x in (float[])[-0.18f, 0, 0.18f])
            mesh.Triangle(new(x - 0.11f, 0.1f, -0.22f), new(x + 0.05f, 0.1f, 0.3f), new(x + 0.04f, 0.1f, -0.22f));
    }
}
