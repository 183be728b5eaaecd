using System.ComponentModel.DataAnnotations;

namespace Spinneret.Content.Tuning;

/// <summary>Where everything lies. The map is round, so its places are given as seen from the nest.</summary>
/// <param name="Seed">Of the scenery; another one moves every tree.</param>
/// <param name="NestRadius">Of the free floor; the rim stands outside it.</param>
/// <param name="SlotClearance">No scenery stands this near a camp slot.</param>
/// <param name="ZoneOutline">Half the edge of a fenced zone, from its fence outwards, in bearings from its gate.</param>
/// <param name="Burrow">Where raiders come out.</param>
/// <param name="FirstHumans">Just outside the main gap, for the first quests.</param>
public sealed record MapTuning(
    int Seed,
    [Range(8, 20)] float NestRadius,
    [MinLength(1)] IReadOnlyList<NestGap> NestGaps,
    [Range(60, 120)] float CoastDistance,
    float SlotClearance,
    [MinLength(2)] IReadOnlyList<MapPoint> ZoneOutline,
    IReadOnlyList<ZoneLayout> Zones,
    MapPoint Burrow,
    [MinLength(1)] IReadOnlyList<MapPoint> FirstHumans,
    [MinLength(1)] IReadOnlyList<MapPoint> CivilianSpawns,
    [MinLength(2)] IReadOnlyList<MapPoint> Waypoints,
    [MinLength(1)] IReadOnlyList<MapPoint> CagePoints,
    IReadOnlyList<MapPoint> Breakables,
    IReadOnlyList<RoadLayout> Roads)
{
    private const float SlotSpacing = 20;

    /// <summary>Where the default zone ends.</summary>
    public float FenceDistance => ZoneOutline[0].Distance;

    /// <summary>Degrees from the middle of a fence to its end.</summary>
    public float GateHalfAngle => ZoneOutline[0].Bearing;

    public IEnumerable<MapPoint> Slots => Zones.SelectMany(zone => zone.Slots);

    public ZoneLayout Zone(ZoneType type) => Zones.First(zone => zone.Type == type);

    public static void Check(MapTuning map, TuningCheck check)
    {
        check.OneEach(map.Zones.Select(zone => zone.Type), Enum.GetValues<ZoneType>(), "zones");
        foreach (var (i, zone) in map.Zones.Index())
        {
            check.That(zone.Gate is null == (zone.Type == ZoneType.Default), $"zones[{i}].gate",
                "every zone but Default has one");
            foreach (var slot in zone.Slots)
            {
                check.That(map.Slots.Count(other => Vector3.Distance(slot.Position, other.Position) < SlotSpacing) == 1,
                    $"zones[{i}]", $"the slot at bearing {slot.Bearing} is nearer than {SlotSpacing} to another");
            }
        }
    }
}

/// <param name="Bearing">Degrees clockwise from +z, as a yaw; 30 is the top of the screen.</param>
/// <param name="Distance">From the origin.</param>
public sealed record MapPoint([Range(0, 360)] float Bearing, [Range(0, 120)] float Distance)
{
    public Vector3 Position => new(float.SinPi(Bearing / 180) * Distance, 0, float.CosPi(Bearing / 180) * Distance);
}

/// <summary>A way through the nest's rim. The first of the map is the main one.</summary>
public sealed record NestGap([Range(0, 360)] float Bearing, [Range(3, 12)] float Width);

public sealed record RoadLayout(float Width, [MinLength(2)] IReadOnlyList<MapPoint> Points);

public sealed record ZoneLayout(
    ZoneType Type,
    IReadOnlyList<MapPoint> SmallSlots,
    IReadOnlyList<MapPoint> BonusSlots,
    IReadOnlyList<MapPoint> LabSlots,
    GateLayout? Gate = null)
{
    public IEnumerable<MapPoint> Slots => SmallSlots.Concat(BonusSlots).Concat(LabSlots);

    public IReadOnlyList<MapPoint> SlotsOf(CampVariant variant) => variant switch
    {
        CampVariant.Small => SmallSlots,
        CampVariant.Bonus => BonusSlots,
        _ => LabSlots,
    };
}

/// <param name="Bearing">Of the middle of the fence, and of the zone behind it.</param>
/// <param name="Divider">What parts the zone from the next one clockwise.</param>
/// <param name="LockPlate">On free ground in front of the fence.</param>
public sealed record GateLayout([Range(0, 360)] float Bearing, Divider Divider, MapPoint LockPlate, MapPoint CameraPoint);

public enum Divider
{
    Forest,
    Cliff,
    Water,
}
