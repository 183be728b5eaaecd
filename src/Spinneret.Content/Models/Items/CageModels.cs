/*
 * Builds the floor, wall and lid of a cage once, as static meshes that share the same side and
 * height. Floor and lid are centered on the cage's axis and already at their height, while a wall
 * is modelled around its own foot and has to be moved into place.
 */
namespace Spinneret.Content.Models.Items;

/// <summary>A hunter's cage. Its lid is an open frame, as the camera looks in from above.</summary>
public static class CageModels
{
    public const float Side = 3.8f;
    public const float Height = 2.7f;
    public const float FloorHeight = 0.22f;

    private const float Half = Side / 2;
    private const int Wood = 0xb9763a;
    private const int DarkWood = 0x7d4a22;
    private const int Iron = 0x59607a;
    private const int BrightIron = 0xb8c2d9;
    private const int Brass = 0xffc933;

    /// <summary>
    /// The slab's top is 0.02 below FloorHeight, so the blob on it does not share its plane.
    /// </summary>
    public static Mesh Floor { get; } = new MeshBuilder().Flat()
        .Paint(DarkWood).Box(new(0, FloorHeight / 2 - 0.02f, 0), new(Side + 0.3f, FloorHeight, Side + 0.3f))
        .Paint(0xf2d27a).Blob(new(0, FloorHeight, 0), Half * 0.85f, seed: 4)
        .Build();

    /// <summary>Stands on its origin, and faces +z.</summary>
    public static Mesh Wall { get; } = BuildWall();

    /// <summary>
    /// The struts meet at 0.9 above Height; the ring's lowest point, 1.15 - 0.37 = 0.78, overlaps
    /// them.
    /// </summary>
    public static Mesh Lid { get; } = new MeshBuilder().Flat()
        .Around(4, (side, _) => side
            .Paint(Wood).Box(new(0, Height + 0.1f, Half), new(Side, 0.24f, 0.34f))
            .Paint(Brass).Box(new(Half, Height + 0.12f, Half), new(0.5f, 0.36f, 0.5f))
            .Paint(Iron, BrightIron).Limb(new(Half, Height + 0.2f, Half), new(0, Height + 0.9f, 0), 0.07f, 0.07f, 5))
        .Paint(Brass).At(new(0, Height + 1.15f, 0), new(90, 0, 0), ring => ring.Torus(default, 0.28f, 0.09f))
        .Build();

    private static Mesh BuildWall()
    {
        // Only the +x end has a post, so four walls set a quarter turn apart get one at each
        // corner.
        var mesh = new MeshBuilder().Flat()
            .Paint(Wood).Box(new(0, 0.32f, 0), new(Side, 0.26f, 0.24f))
            .Paint(DarkWood).Box(new(0, Height - 0.12f, 0), new(Side, 0.2f, 0.2f))
            .Box(new(Half, Height / 2, 0), new(0.32f, Height, 0.32f))
            .Smooth().Paint(Iron, BrightIron);
        // Bars stand at -1.14, -0.38, 0.38 and 1.14. They run from 0.4 to 2.5, with both ends sunk
        // in the rails.
        for (var bar = 1; bar < 5; bar++)
            mesh.Cylinder(new(Side * bar / 5 - Half, 0.4f, 0), 0.065f, Height - 0.6f, 5);

        return mesh.Build();
    }
}
