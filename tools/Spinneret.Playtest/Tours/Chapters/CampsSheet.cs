/*
 * Groups the camp meshes into named plates, which the ModelSheet base takes through Plates. Rows
 * sets buildings beside their ruins by way of Both, and Show turns each mesh into a factory that
 * makes a new one-piece node whenever it is called.
 */
using Spinneret.Content.Models.Building;
using Spinneret.Content.Models.Camps;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>Every camp building, and then its ruin.</summary>
public sealed class CampsSheet() : ModelSheet("buildings")
{
    /// <summary>
    /// The grounds plate asks for every pairing of camp type and variant, and Distinct drops the
    /// repeats where several pairings share one mesh.
    /// </summary>
    protected override IEnumerable<Plate> Plates =>
    [
        Rows("village", VillageBuildings.Hut, VillageBuildings.ThatchedHut, VillageBuildings.Cottage, VillageBuildings.Well,
            VillageBuildings.Haystack, VillageBuildings.Watchtower, VillageBuildings.Campfire),
        Rows("work", WoodcutterBuildings.Cabin, WoodcutterBuildings.Sawmill, WoodcutterBuildings.LogPile, MineBuildings.Entrance,
            MineBuildings.OreCart, MineBuildings.Smelter, QuarryBuildings.Headframe, QuarryBuildings.Crane,
            QuarryBuildings.StoneBlocks),
        Rows("town", PoliceBuildings.Station, PoliceBuildings.Car, PoliceBuildings.Van, PoliceBuildings.Barrier,
            LabBuildings.Dome,
            LabBuildings.Tanks, LabBuildings.Antenna, MarketBuildings.Tent, MarketBuildings.TreasureWagon),
        Show("lairs", [.. Both(Lairs.ScorpionMound, Lairs.BeetleMound, Lairs.ScorpionLair, Lairs.BeetleLair), Lairs.BossRuin,
            Lairs.RaiderBurrow]),
        Show("grounds", Enum.GetValues<CampType>()
            .SelectMany(type => Enum.GetValues<CampVariant>().Select(variant => CampGrounds.For(type, variant))).Distinct()),
    ];

    private static Plate Rows(string name, params CampBuilding[] buildings) => Show(name, Both(buildings)) with { Columns = 3 };

    /// <summary>
    /// Puts all intact meshes first and the ruins after them in the same order, so with the
    /// village's 7 buildings the ruin of number 0 is number 7 of 14.
    /// </summary>
    private static IEnumerable<Mesh> Both(params CampBuilding[] buildings) =>
        buildings.Select(building => building.Intact).Concat(buildings.Select(building => building.Ruined));

    private static Plate Show(string name, IEnumerable<Mesh> meshes) => new(name, [.. meshes.Select(mesh => (Func<Node>)(() =>
    {
        var model = new Node(name);
        model.AddPiece(name, mesh, new(), new(0, 0.02f, 0));
        return model;
    }))]);
}
