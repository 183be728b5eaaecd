/*
 * Paints the roads into the ground of the chunks they cross. For each road, Paint lays the wide
 * verge and the narrower surface as ribbons, rounds off the start with a clearing and then marks
 * the steps in the way of their biome. After the roads it lays a clearing at each camp slot and at
 * the burrow. Colours are asked of the terrain point by point, so they blend where zones meet. A
 * piece goes to the chunk of its own starting point or centre, even where it reaches past that
 * chunk's edge.
 */
using Spinneret.Content.Models.Camps;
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

    private static readonly Color s_kerb = Color.Hex(0xe6e9f0), s_sleeper = Color.Hex(0x5c4030);

    public void Paint()
    {
        foreach (var road in terrain.Roads)
        {
            Ribbon(road, GroundLevel.Verge, Verge, VergeWidth);
            Ribbon(road, GroundLevel.Road, Surface, 0);
            Clearing(road.Steps[0].From, road.HalfWidth);
            // The middle of a step decides whether it lies under a camp, so a step across the rim
            // is marked whole or not at all.
            foreach (var step in road.Steps.Skip(JunctionSteps).Where(step => !IsUnderCamp(step.At(0.5f))))
                Mark(step, road.HalfWidth);
        }

        foreach (var slot in terrain.Map.Slots.Append(terrain.Map.Burrow))
        {
            Clearing(slot.Position, ClearingRadius);
            // Paved biomes get no gravel. The offset uses 0.65 of the radius, 2.34 of 3.6, to keep
            // the stones off the rim.
            for (var i = 0; i < 10 && !terrain.BiomeAt(slot.Position).IsPaved; i++)
                Gravel(slot.Position + dice.Offset(ClearingRadius * 0.65f));
        }
    }

    // Rails stand higher than a camp's ground, and would show through it.
    private bool IsUnderCamp(Vector3 point) =>
        terrain.Map.Slots.Any(slot => Vector3.Distance(slot.Position, point) < CampGrounds.Radius);

    private void Clearing(Vector3 center, float radius)
    {
        chunks[center].Ground.Patch(GroundLevel.Verge, Verge, center, radius + VergeWidth, wobble: 0.06f);
        chunks[center].Ground.Patch(GroundLevel.Road, Surface, center, radius, wobble: 0.06f);
    }

    private void Ribbon(Road road, float level, Func<Vector3, Color> colorAt, float margin)
    {
        Vector3 Edge(Vector3 point, Vector3 side)
        {
            // The wander is taken at the road's half width, without the margin, so verge and
            // surface sway together and the verge keeps its width. Paved roads keep straight
            // edges.
            var wander = terrain.BiomeAt(point).IsPaved ? 0 : 0.3f * Terrain.Swell(point + side * road.HalfWidth, 6);
            return point + side * (road.HalfWidth + margin + wander);
        }

        // Each piece starts with the side direction that the one before ended with. Neighbours
        // therefore share both corners at a joint, and bends show no gaps or overlaps. The road
        // needs at least one step.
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
                // The dash covers the first 55% of the step, and the rest is the gap before the
                // next one.
                chunk.Ground.Line(GroundLevel.Marking, Color.Hex(0xffe58a), new(step.From, step.At(0.55f)), 0.18f);
                break;
            case RoadMarking.Rails:
                // The rails run 0.55 to either side of the middle, and the sleepers reach 0.88, so
                // they stick out beyond them.
                var overhang = step.Left * Gauge * 0.8f;
                foreach (var sleeper in step.Every(0.8f))
                    chunk.Ground.Line(GroundLevel.Marking, s_sleeper, new(sleeper - overhang, sleeper + overhang), 0.3f);

                // One rail is modelled and mirrored to the other side. It is 0.08 longer than the
                // step, so that rails overlap a little where steps meet.
                chunk.Litter.Paint(0x6b7390, 0xd5dcef).At(step.At(0.5f), new(0, step.Yaw, 0), track => track
                    .Mirrored(rail => rail.Box(new(Gauge / 2, 0.02f, 0), new(0.13f, 0.1f, step.Length + 0.08f))));
                break;
            default:
                Gravel(step.From + step.Left * dice.Range(-0.6f, 0.6f) * halfWidth);
                break;
        }
    }

    private void Gravel(Vector3 point)
    {
        var (level, shade) = dice.Chance(0.5f) ? (GroundLevel.Gravel, 0.91f) : (GroundLevel.Marking, 1.07f);
        chunks[point].Ground.Patch(level, at => Surface(at).Shaded(shade), point, dice.Range(0.14f, 0.38f));
    }

    private Color Surface(Vector3 point) => terrain.Blend(point, biome => biome.Road);

    private Color Verge(Vector3 point) =>
        terrain.Blend(point, biome => biome.IsPaved ? s_kerb : Color.Lerp(biome.Road, biome.Ground, 0.35f).Shaded(0.88f));
}
