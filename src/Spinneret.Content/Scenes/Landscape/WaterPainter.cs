using Spinneret.Content.Models.Scenery;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>Lays beaches, inlets and the sea as bands that follow the shore.</summary>
internal sealed class WaterPainter(Terrain terrain, ChunkGrid chunks, Dice dice)
{
    /// <summary>From this depth on it is all open sea.</summary>
    public const float OpenSeaDepth = 7;

    private const int CellsPerSide = 10;
    private const float CellSize = Chunk.Size / CellsPerSide;

    /// <summary>Beyond what the widest camera sees from anywhere on the island.</summary>
    private const float Horizon = 420;

    private static readonly (float From, float To, Color Color)[] s_bands =
    [
        (-1.7f, 0, Color.Hex(0xefd99a)),
        (0, 0.35f, Color.Hex(0xf2fdff)),
        (0.35f, 2, Color.Hex(0x62d3e8)),
        (2, OpenSeaDepth, Color.Hex(0x41b6e6)),
        (OpenSeaDepth, Horizon, Color.Hex(0x349fdd)),
    ];

    private static readonly Mesh s_reeds = Litter.Reeds(), s_lilyPad = Litter.LilyPad(), s_ripple = Litter.Ripple();

    /// <summary>The four sheets of sea around a square.</summary>
    public static IEnumerable<Mesh> OpenSea(float reach) => Enumerable.Range(0, 4).Select(side =>
    {
        var sheet = new GroundSheet();
        var turn = Rotations.About(Vectors.Up, 90 * side);
        Vector3 a = new Vector3(-reach, 0, reach - 1).Rotated(turn), b = new Vector3(Horizon, 0, Horizon).Rotated(turn);
        sheet.Rectangle(GroundLevel.Water, _ => s_bands[^1].Color, Vector3.Min(a, b), Vector3.Max(a, b));
        return sheet.Build();
    });

    public void Paint(Chunk chunk)
    {
        if (chunk.Center.Length() + Chunk.Size < terrain.Map.FenceDistance)
            return;

        if (terrain.WaterDepth(chunk.Center) > OpenSeaDepth + Chunk.Size)
        {
            chunk.Ground.Rectangle(GroundLevel.Water, _ => s_bands[^1].Color, chunk.Corner,
                chunk.Corner + new Vector3(Chunk.Size));
            return;
        }

        // A sounding keeps its depth in y, so that cutting an edge finds the place and the depth at once.
        var soundings = new Vector3[CellsPerSide + 1, CellsPerSide + 1];
        var bands = new int[CellsPerSide, CellsPerSide];
        for (var x = 0; x <= CellsPerSide; x++)
        {
            for (var z = 0; z <= CellsPerSide; z++)
            {
                var point = chunk.Corner + new Vector3(x, 0, z) * CellSize;
                soundings[x, z] = point with { Y = terrain.WaterDepth(point) };
                if (x > 0 && z > 0)
                {
                    List<Vector3> cell = [soundings[x - 1, z - 1], soundings[x - 1, z], soundings[x, z], soundings[x, z - 1]];
                    bands[x - 1, z - 1] = WholeBand(cell);
                    if (bands[x - 1, z - 1] < 0)
                        PaintCell(chunk, cell);
                }
            }
        }

        PaintWholeCells(chunk, bands);
        foreach (var point in chunk.Scatter(7, dice))
            Dress(point, terrain.WaterDepth(point));
    }

    /// <summary>The band that holds all of a cell, or -1 if its edges cross into another.</summary>
    private static int WholeBand(List<Vector3> cell)
    {
        var (shallowest, deepest) = (cell.Min(corner => corner.Y), cell.Max(corner => corner.Y));
        return Array.FindIndex(s_bands, band => shallowest >= band.From && deepest <= band.To && deepest > band.From && shallowest < band.To);
    }

    /// <summary>
    /// Lays the cells that lie wholly in one band as the fewest rectangles: a band has one colour, so a rectangle over
    /// many cells looks just as the cells would.
    /// </summary>
    private static void PaintWholeCells(Chunk chunk, int[,] bands)
    {
        var laid = new bool[CellsPerSide, CellsPerSide];
        bool IsFree(int x, int z, int band) => x < CellsPerSide && z < CellsPerSide && !laid[x, z] && bands[x, z] == band;

        for (var z = 0; z < CellsPerSide; z++)
        {
            for (var x = 0; x < CellsPerSide; x++)
            {
                var band = bands[x, z];
                if (band < 0 || laid[x, z])
                    continue;

                var width = 1;
                while (IsFree(x + width, z, band))
                    width++;

                var height = 1;
                while (Enumerable.Range(x, width).All(column => IsFree(column, z + height, band)))
                    height++;

                for (var i = 0; i < width * height; i++)
                    laid[x + i % width, z + i / width] = true;

                chunk.Ground.Rectangle(GroundLevel.Water, _ => s_bands[band].Color, chunk.Corner + new Vector3(x, 0, z) * CellSize,
                    chunk.Corner + new Vector3(x + width, 0, z + height) * CellSize);
            }
        }
    }

    private static void PaintCell(Chunk chunk, List<Vector3> cell)
    {
        var (shallowest, deepest) = (cell.Min(corner => corner.Y), cell.Max(corner => corner.Y));
        foreach (var (from, to, color) in s_bands)
        {
            if (deepest > from && shallowest < to)
                chunk.Ground.Polygon(GroundLevel.Water, _ => color, [.. Cut(Cut(cell, from, keep: 1), to, keep: -1)]);
        }
    }

    /// <summary>The part of a polygon that is deeper (1) or shallower (-1) than a depth.</summary>
    private static List<Vector3> Cut(List<Vector3> polygon, float depth, int keep)
    {
        List<Vector3> kept = [];
        for (var i = 0; i < polygon.Count; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var isKept = (a.Y - depth) * keep >= 0;
            if (isKept)
                kept.Add(a);
            if (isKept != (b.Y - depth) * keep >= 0)
                kept.Add(Vector3.Lerp(a, b, (depth - a.Y) / (b.Y - a.Y)));
        }

        return kept;
    }

    private void Dress(Vector3 point, float depth)
    {
        if (depth is > -0.8f and < 0.7f && dice.Chance(0.6f))
            chunks.Drop(s_reeds, point);
        else if (depth is > 1.2f and < 3 && dice.Chance(0.3f))
            chunks.Drop(s_lilyPad, point);
        else if (depth > 3 && dice.Chance(0.2f))
            chunks[point].Litter.Append(s_ripple, point, new(0, 30, 0));
    }
}
