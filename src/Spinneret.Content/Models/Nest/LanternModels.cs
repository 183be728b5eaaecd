/*
 * Builds the stand, with a skull at its foot, and keeps flame and moth as meshes around their own
 * origins, so that they can be moved apart from it.
 */
using Spinneret.Content.Models.Items;

namespace Spinneret.Content.Models.Nest;

/// <summary>A fire in a bowl on a pile of skulls.</summary>
public static class LanternModels
{
    public const float Radius = 0.6f;
    public const float FireHeight = 1.75f;

    public static Mesh Stand { get; } = new MeshBuilder()
        .Flat().Paint(0x42305e, 0x7a62a0).Lathe(default, [new(0.7f, 0), new(0.4f, 0.35f), new(0.25f, 1.35f)], 6)
        .Paint(0x2c1e47, 0x5d4a80).Lathe(default, [new(0.2f, 1.3f), new(0.65f, 1.8f), new(0.52f, 1.8f), new(0, 1.65f)], 6)
        .Smooth().Append(PickupModels.Skull, new(0, 0.1f, -0.45f), new(0, 180, 0), new(0.8f))
        .Build();

    /// <summary>
    /// Starts at -0.05, which at FireHeight is 1.7, just under the bowl's surface there. The pale
    /// core is shifted towards -z to break through the front.
    /// </summary>
    public static Mesh Flame { get; } = new MeshBuilder()
        .Paint(0xff5a14, 0xffd23e).Lathe(default, [new(0.2f, -0.05f), new(0.44f, 0.25f), new(0.3f, 0.7f), new(0, 1.3f)], 6)
        .Paint(0xffd23e, 0xfffbe0).Lathe(new(0, 0.15f, -0.22f), [new(0.1f, 0), new(0.26f, 0.2f), new(0, 0.75f)], 5)
        .Build();

    public static Mesh Moth { get; } = new MeshBuilder().Paint(0xfff6b0).Ball(default, 0.09f, 4, 2).Build();
}
