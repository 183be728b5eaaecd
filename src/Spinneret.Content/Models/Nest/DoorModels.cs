/*
 * Builds the outhouse as two static meshes, the fixed hut and a door leaf that can swing on its
 * own. The hut is assembled by passing Wall, Slope and Cobweb to the builder, which turns or
 * mirrors what they draw, so each describes just one side. The leaf has its origin at the hinge
 * and fits the doorway when placed at Hinge.
 */
using Spinneret.Content.Models.Items;

namespace Spinneret.Content.Models.Nest;

/// <summary>The humans' old outhouse, which the spider has moved into. Its doorway faces +z.</summary>
public static class DoorModels
{
    /// <summary>Of the square that the walls stand on.</summary>
    public const float Side = 2.9f;
    public const float Height = 3.5f;
    public const float LeafWidth = 2.2f;

    private const float Half = Side / 2;
    private const float LeafHeight = 2.95f;
    private const int Boards = 5;
    private const int Beam = 0x6e4328;
    private const int Dark = 0x140a20;

    /// <summary>
    /// The three palettes must stay above Hut and Leaf, whose initialisers read them while the
    /// class is being set up and would otherwise find null.
    /// </summary>
    private static readonly int[] s_wood = [0xc48a48, 0xb0763c, 0xd29a56];
    private static readonly int[] s_paint = [0x2fb5a5, 0x27a094];
    private static readonly int[] s_shingles = [0xe0503c, 0xc93f35, 0xf0684a];

    /// <summary>
    /// From x = 1.1 the leaf reaches to -1.1, just filling the gap between the corner posts. Raised
    /// by 0.2, its top is at 3.15, a hair below the lintel at 3.16.
    /// </summary>
    public static Vector3 Hinge => new(LeafWidth / 2, 0.2f, Half + 0.05f);

    public static Mesh Hut { get; } = new MeshBuilder()
        .Paint(0x5d4a80, 0x8d7ab0).Box(new(0, 0.08f, 0.25f), new(Side + 0.4f, 0.16f, Side + 1), 0.96f)
        .Around(4, (side, i) =>
        {
            side.Paint(Beam).Box(new(Half - 0.14f, Height / 2, Half - 0.1f), new(0.42f, Height, 0.36f));
            // Side 0 faces +z and gets its corner post but no wall, which leaves the doorway open.
            if (i > 0)
                Wall(side, i);
        })
        .Paint(Dark).Box(new(0, Height / 2, -0.55f), new(Side - 0.3f, Height - 0.1f, Side - 1.4f))
        .Box(new(0, 0.12f, 0), new(Side - 0.3f, 0.12f, Side - 0.1f))
        .Paint(Beam).Box(new(0, Height - 0.17f, Half - 0.05f), new(Side, 0.34f, 0.3f))
        .Paint(0xb0763c).Roof(new(0, Height, 0), new(Side, 0.95f, Side))
        .Append(PickupModels.Skull, new(0, Height - 0.25f, Half + 0.2f), new(15, 0, 0), new(0.85f))
        .Mirrored(half => half.At(new(0, Height + 1.08f, 0), new(0, 0, -33), Slope))
        .Paint(Beam).Limb(new(0, Height + 1.15f, -Half - 0.35f), new(0, Height + 1.15f, Half + 0.35f), 0.16f, 0.16f)
        .Mirrored(Cobweb)
        .Build();

    /// <summary>Upright, reaching from the hinge along -x.</summary>
    public static Mesh Leaf { get; } = BuildLeaf();

    private static void Wall(MeshBuilder mesh, int side)
    {
        // Comes to 0.5, so the boards cover -1.25 to 1.25 between the posts. The 2 in the loop is
        // the middle index of five boards and has to follow Boards.
        const float Width = (Side - 0.4f) / Boards;
        for (var i = 0; i < Boards; i++)
        {
            mesh.Paint(s_wood[(i + side) % s_wood.Length])
                .Box(new((i - 2) * Width, Height / 2, Half - 0.1f), new(Width - 0.03f, Height, 0.14f));
        }

        mesh.Paint(Beam).Box(new(0, 0.9f, Half), new(Side - 0.3f, 0.2f, 0.1f));
    }

    /// <summary>
    /// Lays one half of the roof, outward along +x from the ridge. The caller tilts it by 33
    /// degrees, which matches a rise of 0.95 over half the side, 1.45; change the roof's shape and
    /// the angle must follow.
    /// </summary>
    private static void Slope(MeshBuilder mesh)
    {
        for (var row = 0; row < 3; row++)
        {
            for (var i = 0; i < 4; i++)
            {
                // Rows are 0.68 apart and tiles 0.8 wide, so they overlap by 0.12, and the extra 7
                // degrees lifts the lower edge over the next row. The step of 2 in the colour
                // index keeps neighbours different: row 0 takes 0, 2, 1, 0.
                mesh.Paint(s_shingles[(row + 2 * i) % s_shingles.Length])
                    .At(new(0.36f + row * 0.68f, 0, (i - 1.5f) * 0.86f), new(0, 0, 7),
                        tile => tile.Box(default, new(0.8f, 0.13f, 0.83f)));
            }
        }
    }

    // From the eaves down to the ground, beside the wall.
    private static void Cobweb(MeshBuilder mesh)
    {
        Vector3 hub = new(Half + 0.1f, 0.1f, Half - 0.2f);
        Vector3[] ends = [new(0, 2.6f, 0), new(0.65f, 1.5f, 0.2f), new(1.05f, 0.6f, 0.2f), new(1.3f, 0, 0.2f)];
        mesh.Paint(0xf3ecff);
        // Starts at 1 because each rung ties an end to the one before it; the first end has no
        // spoke of its own.
        for (var i = 1; i < ends.Length; i++)
        {
            mesh.Limb(hub, hub + ends[i], 0.04f, 0.04f, 3, caps: false);
            foreach (var share in (float[])[0.4f, 0.7f, 1])
                mesh.Limb(hub + ends[i - 1] * share, hub + ends[i] * share, 0.035f, 0.035f, 3, caps: false);
        }
    }

    private static Mesh BuildLeaf()
    {
        const float Width = LeafWidth / 4;
        var mesh = new MeshBuilder();
        for (var i = 0; i < 4; i++)
            mesh.Paint(s_paint[i % 2]).Box(new(-(i + 0.5f) * Width, LeafHeight / 2, 0), new(Width - 0.02f, LeafHeight, 0.14f));

        // The heart is a square of side 0.44 standing on its corner, with a disc of radius 0.22
        // centred on each upper edge. It is 0.18 deep against the boards' 0.14, so it shows on
        // both faces of the door.
        return mesh
            .Paint(0x1c7a72).Box(new(-LeafWidth / 2, 0.45f, 0), new(LeafWidth, 0.24f, 0.24f))
            .Box(new(-LeafWidth / 2, 1.35f, 0), new(LeafWidth, 0.24f, 0.24f))
            .Paint(0xffd23e).Ellipsoid(new(0.28f - LeafWidth, 1.35f, 0), new(0.15f, 0.15f, 0.3f), 6, 3)
            .Paint(Dark).At(new(-LeafWidth / 2, 2.05f, 0), heart => heart
                .Mirrored(half => half.Limb(new(0.16f, 0.16f, -0.09f), new(0.16f, 0.16f, 0.09f), 0.22f, 0.22f, 8))
                .At(default, new(0, 0, 45), tip => tip.Box(default, new(0.44f, 0.44f, 0.18f))))
            .Build();
    }
}
