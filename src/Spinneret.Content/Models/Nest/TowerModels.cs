/*
 * Builds a standing and a collapsed spire from the same two parts, Foot and Crown, which draw
 * around their own origin and are put in place by the builder. A change to either part therefore
 * shows in both states.
 */
namespace Spinneret.Content.Models.Nest;

/// <summary>A spire of rock bound with silk, crowned with fangs.</summary>
public static class TowerModels
{
    public const float Radius = 1.1f;
    /// <summary>
    /// Follows from Working: the crown stands at 2.3 and its rim is 0.75 higher. Move the crown and
    /// this has to move with it.
    /// </summary>
    public const float PerchHeight = 3.05f;

    private const int DarkRock = 0x5d5080;
    private const int LightRock = 0xcfc3ea;
    private const int Silk = 0xfaf3ff;
    private const int Sides = 7;

    /// <summary>
    /// The silk bands have the rock's own radius at their height, about 0.71 at 0.95 and 0.64 at
    /// 1.4, so a new profile needs new bands. The crown starts 0.1 below the top of the rock and
    /// hides its open end.
    /// </summary>
    public static Mesh Working { get; } = new MeshBuilder()
        .At(default, Foot)
        .Flat().Paint(DarkRock, LightRock)
        .Lathe(default, [new(1.05f, 0), new(0.72f, 0.9f), new(0.58f, 1.8f), new(0.7f, 2.4f)], Sides)
        .Smooth().Paint(Silk)
        .At(new(0, 0.95f, 0), new(12, 0, 0), band => band.Torus(default, 0.72f, 0.1f, 10, 4))
        .At(new(0, 1.4f, 0), new(-10, 0, 8), band => band.Torus(default, 0.64f, 0.09f, 10, 4))
        .At(new(0, 2.3f, 0), Crown)
        .Build();

    public static Mesh Crashed { get; } = new MeshBuilder()
        .At(default, Foot)
        .Flat().Paint(DarkRock, 0xa497c4).Lathe(default, [new(1.05f, 0), new(0.76f, 0.8f), new(0.3f, 0.65f), new(0, 0.9f)], Sides)
        .Around(4, (stump, i) => stump.Cone(new(0, 0.6f, 0.5f), 0.32f, 0.5f + i % 3 * 0.28f, 4))
        .Around(6, (rubble, i) => rubble.Ball(new(0.2f, 0.12f, 1.45f + i % 2 * 0.35f), 0.22f + i % 3 * 0.07f, 5, 3))
        .At(new(-0.75f, 0.35f, -0.6f), new(-38, 35, 18), new(0.8f), Crown)
        .Build();

    private static void Foot(MeshBuilder mesh) => mesh.Flat().Paint(0x45365e, 0x75639a)
        .Around(6, (ring, i) => ring.Ellipsoid(new(0, 0.12f, 0.92f), new(0.46f, 0.34f + i % 2 * 0.14f, 0.38f), 6, 3));

    private static void Crown(MeshBuilder mesh) => mesh
        .Smooth().Paint(0x1f7a5a, 0x4fe0a8).Lathe(default, [default, new(0.66f, 0), new(1.2f, 0.45f), new(1.3f, 0.75f)], 12)
        .Paint(0x8ff5c8, 0x1f6a58).Lathe(default, [new(1.3f, 0.75f), new(1.05f, 0.75f), new(0, 0.7f)], 12)
        .Paint(0xe9d9b8, 0xfffaea).Around(8, (rim, _) => rim.Limb(new(0, 0.55f, 1.2f), new(0, 1.3f, 1.45f), 0.17f, 0, 5));
}
