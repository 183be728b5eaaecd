using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>Stands up the groves of the open country, and the forests and cliffs of the wild.</summary>
internal sealed class Planter(Terrain terrain, ChunkGrid chunks, Dice dice)
{
    /// <summary>Left between any two obstacles, so that the player always fits through and no pocket forms.</summary>
    private const float Passage = 2.8f;

    private const float SmallestGrove = 1.9f;
    private const float CageClearance = 3.5f;
    private const float SpotClearance = 1.8f;

    private readonly List<Round> _obstacles = [];

    private readonly Round[] _keptClear =
    [
        new(default, terrain.Map.NestRadius + 2 + Passage),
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
        for (var i = 0; i < attempts; i++)
        {
            var place = new Round(dice.Offset(terrain.Map.CoastDistance), dice.Range(smallest, largest));
            if (!IsFree(place))
                continue;

            _obstacles.Add(place);
            if (place.Radius < SmallestGrove)
                chunks.Plant(dice.Pick(terrain.BiomeAt(place.Center).Low), place.Center, place.Radius * 1.1f);
            else
                Grove(place);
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
        foreach (var point in chunk.Scatter(6, dice))
        {
            var depth = terrain.WildDepth(point);
            if (depth < 2.6f || terrain.WaterDepth(point) > -2.2f)
                continue;

            // The wild rises away from its edge, so that it never stands between the camera and the player.
            var rise = Scalar.Fraction(2.6f, 9, depth);
            if (terrain.IsCliff(point))
                chunks.Plant(dice.Pick(terrain.BiomeAt(point).Cliffs), point, dice.Range(2.1f, 2.7f), 0.8f + rise * dice.Range(0.5f, 1.3f));
            else
                chunks.Plant(dice.Pick(terrain.BiomeAt(point).Trees), point, dice.Range(1.6f, 2) + 0.4f * rise);
        }
    }

    private bool IsFree(Round place) =>
        MathF.Abs(place.Center.Length() - terrain.Map.FenceDistance) > place.Radius + Passage + 0.5f
        && !_keptClear.Any(clear => clear.IsWithin(0, place))
        && !_obstacles.Any(other => other.IsWithin(Passage, place))
        && terrain.WildDepth(place.Center) < -place.Radius - Passage
        && !terrain.IsOnRoad(place.Center, place.Radius + 0.6f);

    // A grove is one round obstacle, so its plants stand close enough to look like one.
    private void Grove(Round grove)
    {
        var (biome, turn) = (terrain.BiomeAt(grove.Center), dice.Angle);
        var count = (int)(grove.Radius * 1.9f);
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
