/*
 * Builds a sheet of samples in which two meshes, a solid pawn and a flat tile, are shown under
 * different materials. Plates offers the same samples twice at one turn, the second time from
 * GameDistance. Sample wraps a mesh and a material in a delegate, so a node comes into being only
 * when that delegate is called.
 */
using Spinneret.Content.Models.Building;
using Spinneret.Content.Screens;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>One shape in every kind of material, to see at a glance that each property changes the picture.</summary>
public sealed class MaterialsSheet() : ModelSheet("materials")
{
    private static readonly Mesh s_pawn = new MeshBuilder()
        .Paint(0xf08020).Ellipsoid(new(0, 1.2f, 0), new(0.7f, 1.2f, 0.7f), sides: 12, rings: 12)
        .Paint(0x3f8fe0).Box(new(0.9f, 0.3f, 0), new(0.6f))
        .Build();

    private static readonly Mesh s_tile = new MeshBuilder().At(default, new(90, 0, 0), m => m.Card(default, 2.4f, 2.4f)).Build();

    /// <summary>
    /// Must stay below s_pawn: static fields are initialised from top to bottom and Sample captures
    /// the mesh at once, so a portrait declared earlier would hold null.
    /// </summary>
    private static readonly Portrait s_portrait = new("pawn", Sample(s_pawn, new()));

    protected override IEnumerable<Plate> Plates =>
    [
        new("near", Samples) { Turn = 30 },
        new("far", Samples) { Turn = 30, Distance = GameDistance },
    ];

    private static Func<Node>[] Samples =>
    [
        Sample(s_pawn, new()),
        Sample(s_pawn, new() { Lit = false }),
        Sample(s_pawn, new() { BaseColor = Color.Hex(0x70ff70) }),
        Sample(s_pawn, new() { EmissionColor = Color.Hex(0x606060) }),
        Sample(s_pawn, new() { Power = 0.6f }),
        Sample(s_pawn, new() { BandPosition = 0.3f }),
        Sample(s_pawn, new() { Transparency = 0.5f }),
        Sample(s_pawn, new() { Blend = Blend.Additive }),
        Sample(s_pawn, new(), mirror: -1),
        Sample(s_tile, new() { Blend = Blend.Transparent, BaseColor = Color.Hex(0xa01020, 0.7f) }),
        Sample(s_tile, new() { Blend = Blend.Transparent, Texture = Icons.Meat }),
        Sample(s_tile, new() { Blend = Blend.Transparent, Texture = Icons.Meat, Tiling = new(3, 2) }),
        Sample(s_tile, new() { Blend = Blend.Transparent, Lit = false, Texture = s_portrait }),
        Sample(s_tile, new() { Blend = Blend.Transparent, Texture = s_portrait with { Grey = true } }),
    ];

    /// <summary>
    /// Calling the delegate gives a separate node each time, while the mesh and material are
    /// shared. A mirror of -1 makes the scale (-1, 1, 1), which flips the shape along X.
    /// </summary>
    private static Func<Node> Sample(Mesh mesh, Material material, float mirror = 1) => () =>
    {
        var node = new Node("Sample") { LocalScale = new(mirror, 1, 1) };
        node.Add(new Visual(mesh, material));
        return node;
    };
}
