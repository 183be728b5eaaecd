/*
 * Builds the bank, the water and a cross as separate static meshes, so that each can have its own
 * material. Bank and water share an origin on the floor, with the water at 0.13, just above the
 * ground patch at 0.11.
 */
namespace Spinneret.Content.Models.Nest;

/// <summary>The heal zone: a shallow glowing spring, low enough to walk into from every side.</summary>
public static class SpringModels
{
    public const float Radius = 1.8f;

    /// <summary>
    /// Stones take their colour from i % 2 and their height from i % 3, so the pattern repeats
    /// after six. The larger toadstools shrink from 1.1 to 0.95 and 0.8.
    /// </summary>
    public static Mesh Bank { get; } = new MeshBuilder()
        .Paint(0x2f8f78, 0x587a94).Blob(new(0, 0.11f, 0), Radius + 0.55f, seed: 2, wobble: 0.06f, sides: 20)
        .Around(15, (side, i) => side.Flat()
            .Paint(0x4f8f8f, i % 2 == 0 ? 0xb5e3d2 : 0x8fcbbd)
            .Dome(new(0, 0.1f, Radius + 0.08f), new(0.42f, 0.24f + i % 3 * 0.06f, 0.3f), 5))
        .Smooth().Around(3, (side, i) => side
            .At(new(0.9f, 0, Radius + 0.25f), new(12, 0, 0), new(1.1f - i * 0.15f), Toadstool)
            .At(new(1.35f, 0, Radius), new(10, 0, -18), new(0.65f), Toadstool))
        .Build();

    public static Mesh Water { get; } = new MeshBuilder().Paint(0x8cffc4, 0x19c48c).Disc(new(0, 0.13f, 0), Radius, 18).Build();

    /// <summary>Upright, to be laid on the water.</summary>
    public static Mesh Cross { get; } = new MeshBuilder().Card(default, 1.5f, 0.5f).Card(default, 0.5f, 1.5f).Build();

    private static void Toadstool(MeshBuilder mesh) => mesh
        .Paint(0xe6fff4).Limb(default, new(0, 0.6f, 0), 0.12f, 0.09f, 4, caps: false)
        .Paint(0xff4f7b, 0xff9db4).Dome(new(0, 0.55f, 0), new(0.38f, 0.28f, 0.38f), 7);
}
