using System.ComponentModel.DataAnnotations;

namespace Spinneret.Content.Tuning;

public sealed record CampsTuning(IReadOnlyList<BuildingTuning> Buildings, IReadOnlyList<CampTuning> Camps)
{
    public BuildingTuning this[Building building] => Buildings.First(entry => entry.Building == building);
}

public sealed record BuildingTuning(
    Building Building, Collapse Collapse, [Range(1, 100_000)] int Health, IReadOnlyList<RewardTuning> Rewards);

/// <param name="Garrison">In a camp of humans, when it stands in its own zone.</param>
/// <param name="Visit">In a small camp that has come to the nest's zone, and has a marker for that.</param>
/// <param name="Monsters">In a lair, not counting the boss.</param>
/// <param name="Scale">Multiplies its buildings' health and their rewards, mutagen excepted.</param>
/// <param name="Potions">Paid by its first structure, if the camp may pay any.</param>
public sealed record CampTuning(
    CampType Type,
    CampVariant Variant,
    [MinLength(1)] IReadOnlyList<StructureTuning> Structures,
    GarrisonTuning? Garrison = null,
    GarrisonTuning? Visit = null,
    int Monsters = 0,
    [Range(0.1, 100)] float Scale = 1,
    int Potions = 0)
{
    public bool IsLair => Type is CampType.Scorpions or CampType.Beetles;

    public bool GrowsWithPlayer => (Type, Variant) is (CampType.Cops, CampVariant.Small);
}

/// <param name="Place">From the camp's middle, to the right and up as the camera sees it.</param>
/// <param name="Turn">Degrees clockwise from facing the camera.</param>
/// <param name="IsCore">The camp stands for as long as one such structure does.</param>
/// <param name="FromLevel">Only in a small cops camp: the player level from which it is built.</param>
public sealed record StructureTuning(
    Building Building, Vector2 Place, [Range(-180, 180)] float Turn = 0, bool IsCore = true, int FromLevel = 0);

/// <param name="Kinds">Drawn with equal chances; name a kind twice for more of it.</param>
/// <param name="Strength">By player level, from 0; the last entry serves all higher levels.</param>
public sealed record GarrisonTuning(
    [MinLength(1)] IReadOnlyList<HumanType> Kinds,
    [MinLength(1)] IReadOnlyList<int> Strength,
    int Laborants = 0,
    WaveTuning? Waves = null);

/// <summary>How a structure goes down.</summary>
public enum Collapse
{
    /// <summary>It stays as it is; a fire goes out.</summary>
    None,
    Ruin,
    Explosion,
    Sinking,
}

public enum Building
{
    Hut,
    ThatchedHut,
    Cottage,
    Well,
    Haystack,
    Watchtower,
    Campfire,
    Cabin,
    Sawmill,
    LogPile,
    Headframe,
    Crane,
    StoneBlocks,
    MineEntrance,
    OreCart,
    Smelter,
    Station,
    Car,
    Van,
    Barrier,
    Dome,
    Tanks,
    Antenna,
    Tent,
    TreasureWagon,
    ScorpionMound,
    BeetleMound,
    ScorpionLair,
    BeetleLair,
}
