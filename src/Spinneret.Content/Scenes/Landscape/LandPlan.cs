/*
 * Makes the land's meshes and obstacles in numbered steps, so that Land can spread the work over
 * frames. For finds or creates a plan, whose constructor queues the steps; EnsureDone runs them in
 * order and fills the lists, which are complete only after the last one. The builders share one
 * grid and one Dice seeded from the map, so the order of the steps shapes the result.
 */
using System.Text.Json;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>The meshes and obstacles of one map. Making them is slow, so they are kept for as long as the process runs.</summary>
internal sealed class LandPlan
{
    private const int ChunksPerStep = 10;

    private static readonly Dictionary<string, LandPlan> s_plans = [];

    private readonly List<Action> _steps;
    private int _stepsDone;

    private LandPlan(MapTuning map)
    {
        var (terrain, dice) = (new Terrain(map), new Dice(map.Seed));
        var chunks = new ChunkGrid(map.CoastDistance + 2 * WaterPainter.OpenSeaDepth, dice);
        var (ground, water) = (new GroundPainter(terrain, chunks, dice), new WaterPainter(terrain, chunks, dice));
        var planter = new Planter(terrain, chunks, dice);

        void Finish(Chunk[] batch)
        {
            foreach (var chunk in batch)
            {
                ground.Paint(chunk);
                water.Paint(chunk);
                planter.FillWild(chunk);
                Flat.Add(chunk.Litter.Append(chunk.Ground.Build()).Build());
                if (chunk.Props.TriangleCount > 0)
                    Standing.Add(chunk.Props.Build());
            }
        }

        // This is the planter's own list, still empty here, which Sow fills later.
        Rounds = planter.Obstacles;
        Walls.AddRange(terrain.Outline.Select(edge => new Wall(edge, Thickness: 3)));
        Flat.AddRange(WaterPainter.OpenSea(chunks.Reach));
        // Whatever reaches across chunks comes before the batches, because Finish builds each
        // chunk's meshes only once. Larger obstacles are sown first, while there is room, and
        // smaller ones fill the gaps.
        _steps =
        [
            () => Walls.AddRange(new NestGround(map, chunks, dice).Lay()),
            new RoadPainter(terrain, chunks, dice).Paint,
            () => planter.Sow(attempts: 1500, smallest: 2, largest: 3),
            () => planter.Sow(attempts: 3500, smallest: 1, largest: 1.45f),
            () => planter.Sow(attempts: 3500, smallest: 0.75f, largest: 1.1f),
            planter.LineOutline,
            .. chunks.Rows.SelectMany(row => row).Chunk(ChunksPerStep).Select(batch => (Action)(() => Finish(batch))),
        ];
        StepCount = _steps.Count;
    }

    /// <summary>Ground and litter, which cast no shadow.</summary>
    public List<Mesh> Flat { get; } = [];

    public List<Mesh> Standing { get; } = [];

    public List<Wall> Walls { get; } = [];

    public IReadOnlyList<Round> Rounds { get; }

    public int StepCount { get; }

    public static LandPlan For(MapTuning map)
    {
        var key = JsonSerializer.Serialize(map);
        return s_plans.TryGetValue(key, out var plan) ? plan : s_plans[key] = new(map);
    }

    public void EnsureDone(int step)
    {
        // Catches up on earlier steps too, and does nothing for a step already done, even once the
        // list is cleared. The step must be below StepCount.
        while (_stepsDone <= step)
            _steps[_stepsDone++]();

        // The steps hold the terrain, the chunks and their builders, which weigh more than the meshes they made.
        if (_stepsDone == StepCount)
            _steps.Clear();
    }
}
