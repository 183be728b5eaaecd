/*
 * Models a quarry: a headframe over a shaft, a crane with its load, and a stack of cut stone. Each
 * is a single mesh handed to CampBuilding.Of. Repeated parts are written once and turned about the
 * vertical axis by Around, and the stack reuses a mesh from the scenery.
 */
using Spinneret.Content.Models.Scenery;
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

public static class QuarryBuildings
{
    private const int Marble = 0xf0ebe0;
    private const int Red = 0xe0503c;
    private const int Yellow = 0xffb92e;

    /// <summary>
    /// One leg and its bracing are drawn and repeated by quarter turns. The legs lean in from 1.25
    /// to 0.65, so at height 1.8 they are at about 0.96, and the crossbeams end at 0.97 to meet
    /// them. Move a leg and the braces must follow. Three spokes cross the whole wheel and so look
    /// like six.
    /// </summary>
    public static CampBuilding Headframe { get; } = CampBuilding.Of(new MeshBuilder()
        .Coat(Stone).Block(default, new(3.1f, 0.5f, 3.1f), 0.94f)
        .Paint(Darkness).Block(default, new(1.9f, 0.52f, 1.9f))
        .Around(4, (side, _) => side
            .Coat(Red).Beam(new(1.25f, 0.4f, 1.25f), new(0.65f, 3.3f, 0.65f), 0.17f)
            .Paint(Timber).Beam(new(-0.97f, 1.8f, 0.97f), new(0.97f, 1.8f, 0.97f), 0.1f)
            .Beam(new(-0.97f, 1.8f, 0.97f), new(0.68f, 3.2f, 0.68f), 0.08f))
        .Coat(Plank).Block(new(0, 3.2f, 0), new(1.8f, 0.2f, 1.8f))
        .At(new(0, 4.15f, 0), new(90, 0, 0), wheel => wheel
            .Paint(Yellow).Torus(default, 0.78f, 0.13f, 12, 4)
            .Paint(Iron).Around(3, (spoke, _) => spoke.Beam(new(0, 0, -0.75f), new(0, 0, 0.75f), 0.06f)))
        .Paint(Iron).Block(new(0, 3.4f, 0), new(0.4f, 0.85f, 0.45f), 0.6f).Beam(new(0, 3.2f, 0), new(0, 1.3f, 0), 0.04f)
        .Barrel(new(0, 0.6f, 0)), 2, Stone, Red);

    /// <summary>
    /// The rope ends at 2.7, inside the marble block, whose top is at 2.77, so the load does not
    /// seem to float. The timber strap is slightly taller and deeper than the block and shows on
    /// its faces.
    /// </summary>
    public static CampBuilding Crane { get; } = CampBuilding.Of(new MeshBuilder()
        .Flat().Coat(Stone).Cylinder(default, 1.25f, 0.4f).Smooth()
        .Paint(Timber).Around(4, (strut, _) => strut.Beam(new(0, 0.35f, 1), new(0, 1.7f, 0), 0.11f))
        .Coat(Yellow).Block(default, new(0.42f, 4.2f, 0.42f), 0.7f).Beam(new(-1.2f, 2.7f, 0), new(2.2f, 3.7f, 0), 0.2f)
        .Paint(Iron).Beam(new(0, 4.15f, 0), new(2.1f, 3.75f, 0), 0.04f).Beam(new(0, 4.15f, 0), new(-1.1f, 2.8f, 0), 0.04f)
        .Beam(new(2.05f, 3.6f, 0), new(2.05f, 2.7f, 0), 0.04f).Block(new(-1.15f, 2.1f, 0), new(0.7f, 0.7f, 0.7f))
        .Coat(Marble).Block(new(2.05f, 2.15f, 0), new(0.95f, 0.62f, 0.75f))
        .Paint(Timber).Block(new(2.05f, 2.12f, 0), new(0.14f, 0.68f, 0.8f)), 1.3f, Stone, Yellow);

    /// <summary>
    /// The stones are lifted by 0.16, the thickness of the plank base they rest on.
    /// </summary>
    public static CampBuilding StoneBlocks { get; } = CampBuilding.Of(new MeshBuilder()
        .Coat(Plank).Block(default, new(2.3f, 0.16f, 2))
        .Append(Stones.CutBlocks(), new(0, 0.16f, 0), scale: new(1.3f))
        .Paint(Timber).Beam(new(0.9f, 0, 1.3f), new(0.7f, 1.2f, 0.95f), 0.05f)
        .Paint(Iron).Box(new(0.7f, 1.2f, 0.95f), new(0.55f, 0.24f, 0.24f))
        .Coat(Marble).Around(3, (chip, _) => chip.Rock(new(-0.4f, 0, 1.3f), new(0.25f), 4)), 1.4f, Marble, Marble);
}
