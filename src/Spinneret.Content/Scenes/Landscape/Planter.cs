using Spinneret.Content.Models.Scenery;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>Stands up the groves of the open country, and the forests and cliffs of the wild.</summary>
internal sealed class Planter(Terrain terrain, ChunkGrid chunks, Dice dice)
{
    /// <summary>Left between any two obstacles, so that the player always fits through and no pocket forms.</summary>
    private const float Passage = 2.4f;

    private const float SmallestGrove = 1.9f;
    private const float SmallestTree = 1.15f;
    private const float WildStart = 2.8f;
    private const float CageClearance = 3.5f;
    private const float SpotClearance = 1.8f;

    private readonly List<Round> _obstacles = [];

    private readonly Round[] _keptClear =
    [
        new(default, terrain.Map.NestRadius + 1.8f + Passage),
        new(terrain.Map.Burrow.Position, 6),
        .. terrain.Map.Slots.Select(slot => new Round(slot.Position, terrain.Map.SlotClearance)),
        .. terrain.Map.Zones.Select(zone => zone.Gate).OfType<GateLayout>().Select(gate => new Round(gate.LockPlate.Position, 5)),
        .. terrain.Map.CagePoints.Select(point => new Round(point.Position, CageClearance)),
        .. terrain.Map.Waypoints.Concat(terrain.Map.CivilianSpawns).Concat(terrain.Map.FirstHumans).Concat(terrain.Map.Breakables)
            .Select(point => new Round(point.Position, SpotClearance)),
    ];

    public IReadOnlyList<Round> Obstacles => _obstacles;

    /// <summary>Tries a number of places for obstacles of a size, and fills those that are free.</summary>
    public void Sow(int attempts, float smallest, float largest)
    {
        var reach = terrain.Map.ZoneOutline[^1].Distance;
        for (var i = 0; i < attempts; i++)
        {
            var place = new Round(new MapPoint(dice.Angle, dice.Range(0, reach)).Position, dice.Range(smallest, largest));
            if (!IsFree(place))
                continue;

            _obstacles.Add(place);
            var biome = terrain.BiomeAt(place.Center);
            if (place.Radius >= SmallestGrove)
                Grove(place, biome);
            else if (place.Radius >= SmallestTree)
                chunks.Plant(dice.Pick(biome.Groves), place.Center, place.Radius * 1.25f);
            else
                chunks.Plant(dice.Pick(biome.Low), place.Center, place.Radius * 1.15f);
        }
    }

    /// <summary>An unbroken row along the edge of the open country, so that the player sees what stops them.</summary>
    public void LineOutline()
    {
        foreach (var edge in terrain.Outline)
        {
            foreach (var point in edge.Every(2.1f).Select(point => point + edge.Left * 1.1f))
            {
                if (terrain.WaterDepth(point) > -0.6f)
                    continue;

                var biome = terrain.BiomeAt(point);
                var props = terrain.IsCliff(point) && dice.Chance(0.65f) ? biome.Cliffs : biome.Low;
                chunks.Plant(dice.Pick(props), point, dice.Range(1.2f, 1.55f));
            }
        }
    }

    public void FillWild(Chunk chunk)
    {
        foreach (var point in chunk.Scatter(5, dice))
        {
            var depth = terrain.WildDepth(point);
            if (depth < WildStart || terrain.WaterDepth(point) > -2.4f)
                continue;

            // The wild rises away from its edge, so that it never stands between the camera and the player.
            var rise = Scalar.Fraction(WildStart, 9, depth);
            var biome = terrain.BiomeAt(point);
            if (terrain.IsCliff(point))
                Cliff(biome, point, rise);
            else
                chunks.Plant(dice.Pick(biome.Trees), point, dice.Range(1.7f, 2.1f) + 0.6f * rise);
        }
    }

    private void Cliff(Biome biome, Vector3 point, float rise)
    {
        var top = chunks.Plant(dice.Pick(biome.Cliffs), point, dice.Range(2.5f, 3.1f), 0.65f + rise * dice.Range(0.4f, 1.2f));
        var spot = top + dice.Offset(0.8f) - Vectors.Up * 0.02f;
        if (rise > 0.3f && dice.Chance(0.16f))
            chunks[point].Props.Append(dice.Pick(biome.Trees), spot, new(0, dice.Angle, 0), new(dice.Range(0.9f, 1.3f)));
        else if (dice.Chance(0.7f))
            chunks[point].Litter.Append(dice.Pick(biome.Litter), spot + Vectors.Up * 0.04f, new(0, dice.Angle, 0), new(1.2f));
    }

    private bool IsFree(Round place) =>
        MathF.Abs(place.Center.Length() - terrain.Map.FenceDistance) > place.Radius + Passage + 0.5f
        && terrain.WildDepth(place.Center) < -place.Radius - Passage
        && !_keptClear.Any(clear => clear.IsWithin(0, place))
        && !_obstacles.Any(other => other.IsWithin(Passage, place))
        && !terrain.IsOnRoad(place.Center, place.Radius + 0.4f);

    // A grove is one round obstacle, so its plants stand close enough to look like one.
    private void Grove(Round grove, Biome biome)
    {
        var (count, turn) = ((int)(grove.Radius * 1.9f), dice.Angle);
        for (var i = 0; i < count; i++)
        {
            var isLow = i % 3 == 2;
            var radius = isLow ? dice.Range(1, 1.2f) : dice.Range(1.3f, 1.65f);
            var point = grove.Center + new MapPoint(turn + 360f * i / count, grove.Radius + 0.35f - radius).Position;
            chunks.Plant(dice.Pick(isLow ? biome.Low : biome.Groves), point, radius);
        }

        if (count > 4)
            chunks.Plant(dice.Pick(biome.Groves), grove.Center, 1.8f);
    }
}
