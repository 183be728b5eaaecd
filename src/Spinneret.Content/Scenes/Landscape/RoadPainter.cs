using Spinneret.Content.Models.Scenery;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>Lays the roads, and the trodden clearings at their ends that show while no camp stands there.</summary>
internal sealed class RoadPainter(Terrain terrain, ChunkGrid chunks, Dice dice)
{
    private const float VergeWidth = 0.3f;
    private const float ClearingRadius = 3.6f;
    private const float Gauge = 1.1f;

    /// <summary>Steps at a road's start without rails or dashes, since it may still lie on the road it leaves.</summary>
    private const int JunctionSteps = 2;

    public void Paint()
    {
        foreach (var road in terrain.Roads)
        {
            Ribbon(road, GroundLevel.Verge, Verge, VergeWidth);
            Ribbon(road, GroundLevel.Road, Surface, 0);
            Clearing(road.Steps[0].From, road.HalfWidth);
            foreach (var step in road.Steps.Skip(JunctionSteps))
                Mark(step, road.HalfWidth);
        }

        foreach (var slot in terrain.Map.Slots.Append(terrain.Map.Burrow))
            Clearing(slot.Position, ClearingRadius);
    }

    private void Clearing(Vector3 center, float radius)
    {
        chunks[center].Ground.Patch(GroundLevel.Verge, Verge, center, radius + VergeWidth, wobble: 0.06f);
        chunks[center].Ground.Patch(GroundLevel.Road, Surface, center, radius, wobble: 0.06f);
    }

    private void Ribbon(Road road, float level, Func<Vector3, Color> colorAt, float margin)
    {
        Vector3 Edge(Vector3 point, Vector3 side)
        {
            var wander = terrain.BiomeAt(point).IsPaved ? 0 : 0.3f * Terrain.Swell(point + side * road.HalfWidth, 6);
            return point + side * (road.HalfWidth + margin + wander);
        }

        var left = road.Steps[0].Left;
        foreach (var step in road.Steps)
        {
            chunks[step.From].Ground.Polygon(level, colorAt,
                Edge(step.From, left), Edge(step.To, step.Left), Edge(step.To, -step.Left), Edge(step.From, -left));
            left = step.Left;
        }
    }

    private void Mark(Segment step, float halfWidth)
    {
        var chunk = chunks[step.From];
        switch (terrain.BiomeAt(step.From).Marking)
        {
            case RoadMarking.Dashes:
                chunk.Ground.Line(GroundLevel.Marking, Color.Hex(0xffe58a), new(step.From, step.At(0.55f)), 0.18f);
                break;
            case RoadMarking.Rails:
                foreach (var sleeper in step.Every(0.8f))
                    chunk.Ground.Line(GroundLevel.Marking, Color.Hex(0x5c4030), new(sleeper - step.Left * 0.85f, sleeper + step.Left * 0.85f), 0.3f);

                chunk.Litter.Paint(0x6b7390, 0xd5dcef).At(step.At(0.5f), new(0, step.Yaw, 0), track => track
                    .Mirrored(rail => rail.Box(new(Gauge / 2, 0.02f, 0), new(0.13f, 0.1f, step.Length + 0.08f))));
                break;
            default:
                var point = step.From + step.Left * dice.Range(-0.6f, 0.6f) * halfWidth;
                var color = Surface(point).Shaded(dice.Chance(0.5f) ? 0.91f : 1.07f);
                chunk.Ground.Patch(GroundLevel.Marking, _ => color, point, dice.Range(0.14f, 0.38f));
                break;
        }
    }

    private Color Surface(Vector3 point) => terrain.Blend(point, biome => biome.Road);

    private Color Verge(Vector3 point) =>
        terrain.Blend(point, biome => biome.IsPaved ? Color.Hex(0xe6e9f0) : Color.Lerp(biome.Road, biome.Ground, 0.35f).Shaded(0.88f));
}
