/*
 * Builds the still as three meshes: the machine and the brew share an origin on the floor, while
 * the governor is centred on its own and has to be lifted into place. The brew spans y = 0.75 to
 * 3.05, and so sinks into both the base, which ends at 0.95, and the dome, which starts at 2.95.
 * Its bubbles are scattered without a random source: i * 17 % 40 gives 0, 17, 34, 11, 28, 5 and 22
 * degrees of extra pitch.
 */
namespace Spinneret.Content.Models.Nest;

/// <summary>The mutagen generator: a still, stolen from a laboratory. Its spout points along +z.</summary>
public static class GeneratorModels
{
    public const float Radius = 1.35f;
    public const float Height = 3.9f;

    private const int Brass = 0xf0b13c;
    private const int OldBrass = 0xb8782a;

    public static Vector3 Spout => new(0, 1.5f, 1.9f);

    /// <summary>
    /// Machine paints a disc 0.11 above this point and a ring 0.13 above it, so that the ring lies
    /// on top of the disc.
    /// </summary>
    public static Vector3 DropPoint => new(0, 0, 2.9f);

    /// <summary>
    /// The ribs are turned to 60, 180 and 300 degrees, which leaves +z clear for the pipe that
    /// climbs to Spout.
    /// </summary>
    public static Mesh Machine { get; } = new MeshBuilder()
        .Flat().Paint(0x3c4263, 0x76809f)
        .Lathe(default, [new(Radius + 0.15f, 0), new(Radius + 0.1f, 0.3f), new(1.15f, 0.4f), new(1.1f, 0.95f), new(0, 0.95f)], 8)
        .Smooth().Paint(OldBrass, Brass).Torus(new(0, 1, 0), 0.98f, 0.17f, 10, 4).Torus(new(0, 2.95f, 0), 0.62f, 0.14f, 10, 4)
        .Paint(0x596283, 0xa3add0).Dome(new(0, 2.95f, 0), new(0.62f, 0.45f, 0.62f))
        .Paint(OldBrass, Brass).Cylinder(new(0, 3.3f, 0), 0.1f, 0.45f, 5)
        .At(default, new(0, 60, 0), turned => turned.Around(3, (rib, _) => rib
            .Paint(0x596283, 0x8791b5).Limb(new(0, 0.9f, 1.1f), new(0, 1.95f, 1.22f), 0.11f, 0.1f, 4, caps: false)
            .Limb(new(0, 1.9f, 1.23f), new(0, 2.95f, 0.68f), 0.1f, 0.09f, 4, caps: false)
            .Paint(Brass).Ball(new(0, 1.92f, 1.23f), 0.17f, 5, 3)))
        .Paint(OldBrass, Brass).Limb(new(0, 0.7f, 1), new(0, 0.8f, 1.5f), 0.2f, 0.2f, 6, caps: false)
        .Ball(new(0, 0.8f, 1.5f), 0.25f, 6, 3)
        .Limb(new(0, 0.8f, 1.5f), Spout, 0.18f, 0.32f, 6, caps: false)
        .Paint(0x7dff3d).Ball(Spout - new Vector3(0, 0.1f, 0.06f), 0.27f, 6, 3)
        .Paint(0x3c4263).Disc(DropPoint + Vectors.Up * 0.11f, 0.85f)
        .Paint(0x7dff3d).Ring(DropPoint + Vectors.Up * 0.13f, 0.58f, 0.7f, 12)
        .Build();

    /// <summary>The brew, which glows as it ripens.</summary>
    public static Mesh Brew { get; } = new MeshBuilder()
        .Paint(0x0f8a35, 0x6fd42a).Ellipsoid(new(0, 1.9f, 0), new(1.1f, 1.15f, 1.1f), 12, 6)
        .Paint(0xb9f58a).Around(7, (side, i) => side.At(new(0, 1.9f, 0), new(-8 - i * 17 % 40, 0, 0),
            raised => raised.Ellipsoid(new(0, 0, 1.05f), new Vector3(1, 1, 0.5f) * (0.11f + i % 3 * 0.04f), 5, 3)))
        .Build();

    /// <summary>Turns about y, on top.</summary>
    public static Mesh Governor { get; } = new MeshBuilder()
        .Paint(OldBrass, Brass).Ball(default, 0.2f, 6, 3)
        .Around(3, (arm, _) => arm
            .Paint(OldBrass).Limb(default, new(0, -0.1f, 0.7f), 0.05f, 0.05f, 4, caps: false)
            .Paint(0xd4163c, 0xff5c6e).Ball(new(0, -0.1f, 0.75f), 0.19f, 6, 3))
        .Build();
}
