/*
 * Maps each kind of building that a camp plan can name to the model it is put up with.
 * StructureTemplate.AddStructure looks up the plan's kind here and takes from the result the
 * intact and ruined shapes, and the radius that sizes the collider, blocker, health bar and reach.
 * The table keeps no state of its own.
 */
using Spinneret.Content.Models.Camps;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Templates.Camps;

internal static class CampBuildings
{
    /// <summary>
    /// A value without an arm throws instead of falling back on another model, so a new Building
    /// member needs its arm here before a plan uses it.
    /// </summary>
    public static CampBuilding Of(Building building) => building switch
    {
        Building.Hut => VillageBuildings.Hut,
        Building.ThatchedHut => VillageBuildings.ThatchedHut,
        Building.Cottage => VillageBuildings.Cottage,
        Building.Well => VillageBuildings.Well,
        Building.Haystack => VillageBuildings.Haystack,
        Building.Watchtower => VillageBuildings.Watchtower,
        Building.Campfire => VillageBuildings.Campfire,
        Building.Cabin => WoodcutterBuildings.Cabin,
        Building.Sawmill => WoodcutterBuildings.Sawmill,
        Building.LogPile => WoodcutterBuildings.LogPile,
        Building.Headframe => QuarryBuildings.Headframe,
        Building.Crane => QuarryBuildings.Crane,
        Building.StoneBlocks => QuarryBuildings.StoneBlocks,
        Building.MineEntrance => MineBuildings.Entrance,
        Building.OreCart => MineBuildings.OreCart,
        Building.Smelter => MineBuildings.Smelter,
        Building.Station => PoliceBuildings.Station,
        Building.Car => PoliceBuildings.Car,
        Building.Van => PoliceBuildings.Van,
        Building.Barrier => PoliceBuildings.Barrier,
        Building.Dome => LabBuildings.Dome,
        Building.Tanks => LabBuildings.Tanks,
        Building.Antenna => LabBuildings.Antenna,
        Building.Tent => MarketBuildings.Tent,
        Building.TreasureWagon => MarketBuildings.TreasureWagon,
        Building.ScorpionMound => Lairs.ScorpionMound,
        Building.BeetleMound => Lairs.BeetleMound,
        Building.ScorpionLair => Lairs.ScorpionLair,
        Building.BeetleLair => Lairs.BeetleLair,
        _ => throw new ArgumentOutOfRangeException(nameof(building)),
    };
}
