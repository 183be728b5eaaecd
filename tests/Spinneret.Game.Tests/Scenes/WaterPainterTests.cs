/*
 * Checks the water painted on chunks along the shore of the shipped map. For up to six chunks
 * whose centre lies near the waterline, the painter fills the chunk's ground, and the built mesh
 * is probed once in each of 100 cells. The depths at a cell's four corners, asked of the terrain,
 * decide whether water must lie there and in which colour.
 */
using Spinneret.Content;
using Spinneret.Content.Scenes.Landscape;

namespace Spinneret.Game.Tests.Scenes;

public sealed class WaterPainterTests
{
    private const float Cell = 2;

    [Fact]
    public void The_shore_lays_each_place_of_water_once_and_a_cell_wholly_in_one_depth_in_that_depth_s_colour()
    {
        var map = SpinneretGame.Load(SpinneretGame.ShippedContent).Tuning.Map;
        var (terrain, dice) = (new Terrain(map), new Dice(map.Seed));
        var chunks = new ChunkGrid(map.CoastDistance + 2 * WaterPainter.OpenSeaDepth, dice);
        var painter = new WaterPainter(terrain, chunks, dice);

        // Chunks on the shore, with sand, shallows and deep water in each.
        var shore = chunks.Rows.SelectMany(row => row)
            .Where(chunk => terrain.WaterDepth(chunk.Center) is > -4 and < 4).Take(6).ToList();
        Assert.NotEmpty(shore);
        var (sand, deep) = (Color.Hex(0xefd99a), Color.Hex(0x41b6e6));
        foreach (var chunk in shore)
        {
            painter.Paint(chunk);
            var water = chunk.Ground.Build();
            var triangles = water.Indices.Chunk(3)
                .Where(corners => water.Positions[corners[0]].Y == GroundLevel.Water).ToList();
            // Ten by ten cells of 2 units; i = 37 is column 7, row 3, at (14, 0, 6) from the
            // chunk's corner.
            for (var i = 0; i < 100; i++)
            {
                var corner = chunk.Corner + new Vector3(i % 10, 0, i / 10) * Cell;
                // Slightly off the middle, so the point is not on the diagonal from the cell's
                // corner, where Holds would find it in neither triangle.
                var middle = new Vector2(corner.X + Cell * 0.47f, corner.Z + Cell * 0.53f);
                var over = triangles.Where(corners => Holds(water, corners, middle)).ToList();
                // k runs through the four corners: (0,0), (0,1), (1,0), (1,1).
                var depths = new[] { 0, 1, 2, 3 }.Select(k => terrain.WaterDepth(corner + new Vector3(k / 2, 0, k % 2) * Cell)).ToArray();
                // With all corners above -1.7 exactly one triangle must cover the point, with none
                // above it no triangle, and in a mixed cell either will do. Two are an error in
                // any case.
                Assert.InRange(over.Count, depths.Min() > -1.7f ? 1 : 0, depths.Max() > -1.7f ? 1 : 0);

                // Colour is checked only where the whole cell lies in one band: depths 2.1 to 3
                // must be deep, while 1.5 to 2.5 crosses a border and is left alone.
                if (depths.Min() >= -1.7f && depths.Max() < 0)
                    Assert.Equal(sand, water.Colors[over[0][0]]);
                else if (depths.Min() >= 2 && depths.Max() < 7)
                    Assert.Equal(deep, water.Colors[over[0][0]]);
            }
        }
    }

    /// <summary>
    /// Strict comparison with either winding allowed; a point on an edge is not held.
    /// </summary>
    private static bool Holds(Mesh mesh, int[] corners, Vector2 point)
    {
        var p = corners.Select(i => new Vector2(mesh.Positions[i].X, mesh.Positions[i].Z)).ToArray();
        var sides = Enumerable.Range(0, 3).Select(i =>
            (p[(i + 1) % 3].X - p[i].X) * (point.Y - p[i].Y) - (p[(i + 1) % 3].Y - p[i].Y) * (point.X - p[i].X)).ToArray();
        return sides.All(side => side > 0) || sides.All(side => side < 0);
    }
}
