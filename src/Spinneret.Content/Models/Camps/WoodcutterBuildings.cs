/*
 * Models a woodcutters' camp: a log cabin, a sawmill and a pile of logs. LogWalls and Pile return
 * builders that are still open, so the cabin goes on with its roof and door, and the wreck of the
 * pile goes on with loose logs. The cabin and the sawmill are single meshes for CampBuilding.Of,
 * while the pile supplies its own wreck.
 */
using Spinneret.Content.Models.Scenery;
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

public static class WoodcutterBuildings
{
    private const int Moss = 0x3fae6a;
    private const int Rust = 0xd9583a;

    public static CampBuilding Cabin { get; } = CampBuilding.Of(LogWalls()
        .Paint(Plank).Roof(new(0, 1.8f, 0), new(2.8f, 1.2f, 2.8f))
        .Shingles(new(0, 1.65f, 0), new(3.6f, 1.45f, 3.4f), Moss)
        .Coat(Stone).Block(new(-0.8f, 2, -0.6f), new(0.6f, 1.6f, 0.6f), 0.85f)
        .Door(new(0.45f, 0, 1.55f), Rust).Window(new(-0.62f, 1.05f, 1.58f), 0.65f), 2.05f, Timber, Moss);

    /// <summary>
    /// The blade is drawn lying flat and turned upright about x. Its disc runs from -0.04 to 0.04
    /// and the hub from -0.1 to 0.1, so both are centred on the blade's plane and the hub shows on
    /// both faces.
    /// </summary>
    public static CampBuilding Sawmill { get; } = CampBuilding.Of(new MeshBuilder()
        .Coat(Plank).Block(default, new(4, 0.2f, 2.9f)).Block(new(0, 0, -1.3f), new(3.6f, 2.2f, 0.16f))
        .Paint(Timber).Mirrored(side => side
            .Beam(new(1.7f, 0, 0), new(1.7f, 2.4f, 0), 0.16f).Beam(new(1.7f, 0, -1.3f), new(1.7f, 2.4f, -1.3f), 0.16f))
        .At(new(0, 2.3f, -0.7f), new(0, 90, 0), roof => roof.Shingles(default, new(2, 0.8f, 4.1f), Rust))
        .Coat(DarkTimber).Block(new(0, 0.2f, 0.85f), new(3.6f, 0.55f, 0.95f))
        .At(new(-1, 1.08f, 0.85f), new(0, 90, 0), bench => bench.Log(default, 0.38f, 2))
        .At(new(0.65f, 0.95f, 0.85f), new(90, 0, 0), blade => blade
            .Paint(0xe6ecf7).Cylinder(new(0, -0.04f, 0), 0.72f, 0.08f, 10)
            .Around(10, (tooth, _) => tooth.Limb(new(0, 0, 0.62f), new(0.18f, 0, 0.98f), 0.15f, 0, 3, caps: false))
            .Paint(Rust).Cylinder(new(0, -0.1f, 0), 0.2f, 0.2f, 6))
        .Paint(0xf2cd8c).Dome(new(1.3f, 0, 1.6f), new(0.6f, 0.4f, 0.5f), 6), 2.2f, Plank, Rust);

    public static CampBuilding LogPile { get; } = new(Pile(3).Build(), Scattered(), 1.45f);

    private static MeshBuilder LogWalls() => new MeshBuilder().Around(4, (wall, side) =>
    {
        // Courses rise by 0.45 and walls 1 and 3 sit 0.1 higher, so the logs interlock where they
        // cross. A length of 3.4 takes the ends 0.35 past the neighbouring wall at 1.35.
        for (var course = 0; course < 4; course++)
            wall.Log(new(1.35f, 0.22f + 0.45f * course + 0.1f * (side % 2), 0), 0.27f, 3.4f);
    });

    /// <summary>
    /// With 0 rows only the four stakes are drawn, which is what Scattered relies on. Rows beyond
    /// the third would hold no logs.
    /// </summary>
    private static MeshBuilder Pile(int rows)
    {
        var mesh = new MeshBuilder().Paint(DarkTimber)
            .Around(2, (end, _) => end.Mirrored(side => side.Beam(new(1.1f, 0, 0.7f), new(1.2f, 1.2f, 0.7f), 0.1f)));
        for (var row = 0; row < rows; row++)
        {
            // Each row has one log fewer and shifts by half a step to rest in the hollows: x is
            // -0.7, 0, 0.7, then -0.35, 0.35, then 0.
            for (var log = 0; log < 3 - row; log++)
                mesh.Log(new(0.7f * log + 0.35f * row - 0.7f, 0.34f + 0.58f * row, 0.12f * (log % 2)), 0.37f, 2.4f - 0.2f * row);
        }

        return mesh;
    }

    /// <summary>
    /// The extra turn of 25 degrees per log, on top of Around's even spacing, and the lengths of
    /// 1.1, 1.4 and 1.7 break up the pattern. The height equals the radius, so the logs lie on the
    /// ground.
    /// </summary>
    private static Mesh Scattered() => Pile(0)
        .Around(3, (log, i) => log.At(new(0.6f, 0.3f, 0), new(0, 25 * i, 0), at => at.Log(default, 0.3f, 1.1f + 0.3f * i)))
        .Build();
}
