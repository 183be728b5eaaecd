/*
 * Checks that a ground sheet drops the soil cells hidden under higher shapes without changing the
 * view from above. Each shape is laid twice, on the common sheet and on one of its own, where
 * nothing can hide it. The separate meshes then serve as the measure for triangle counts and for
 * the topmost colour at a grid of sample points.
 */
using Spinneret.Content.Scenes.Landscape;

namespace Spinneret.Game.Tests.Scenes;

public sealed class GroundSheetTests
{
    private const float Cell = 2.5f;

    private static readonly Color s_soil = Color.Hex(0x8a6a45), s_road = Color.Hex(0x5a5a60), s_patch = Color.Hex(0x6f9a3c);

    [Fact]
    public void A_sheet_leaves_out_the_ground_that_shapes_above_hide_wholly_and_shows_the_same_from_above()
    {
        var sheet = new GroundSheet();
        List<Mesh> alone = [];
        void Lay(Action<GroundSheet> shape)
        {
            shape(sheet);
            var own = new GroundSheet();
            shape(own);
            alone.Add(own.Build());
        }

        // Sixteen soil cells in four columns and four rows; i = 6 gives column 2, row 1, with its
        // corner at (5, 0, 2.5).
        for (var i = 0; i < 16; i++)
        {
            var corner = new Vector3(i % 4, 0, i / 4) * Cell;
            Lay(at => at.Rectangle(GroundLevel.Soil, _ => s_soil, corner, corner + new Vector3(Cell, 0, Cell)));
        }

        // Two steps of a road that meet on a slant, so that only the two together cover the cells across their joint.
        Lay(at => at.Polygon(GroundLevel.Road, _ => s_road, new(-1, 0, -1), new(-1, 0, 5.2f), new(6.2f, 0, 5.6f), new(6.2f, 0, -1)));
        // The joint runs from z 5.2 to 5.6, inside the third row. Together the steps hide columns
        // 0 and 1 of rows 0 to 2, which is 6 cells; column 2 reaches to 7.5 and the road only to
        // 6.2.
        Lay(at => at.Polygon(GroundLevel.Road, _ => s_road, new(-1, 0, 5.2f), new(-1, 0, 8), new(6.2f, 0, 8), new(6.2f, 0, 5.6f)));

        // One patch over a cell's corner, and one that swallows a cell whole.
        Lay(at => at.Patch(GroundLevel.DarkPatch, _ => s_patch, new(7.5f, 0, 2.5f), 1.5f));
        // The cell from 7.5 to 10 has its corners about 1.77 from this centre, well within 3. The
        // smaller patch touches four cells and hides none.
        Lay(at => at.Patch(GroundLevel.DarkPatch, _ => s_patch, new(8.75f, 0, 8.75f), 3));

        var built = sheet.Build();
        var soilLeft = Triangles(built).Count(triangle => triangle.Level == GroundLevel.Soil);
        // Two triangles for each of the 9 cells left. The next line shows that nothing but the
        // hidden soil is gone.
        Assert.Equal(2 * (16 - 6 - 1), soilLeft);
        Assert.Equal(alone.Sum(mesh => mesh.TriangleCount) - 2 * (6 + 1), built.TriangleCount);
        // No vertex may stay behind that no triangle uses.
        Assert.Equal(built.Indices.Distinct().Count(), built.Positions.Length);

        var everything = alone.SelectMany(Triangles).ToList();
        // The samples begin outside the soil, and the steps do not divide a cell evenly, so they
        // fall on different spots from cell to cell.
        for (var x = -0.5f; x < 4 * Cell + 0.5f; x += 0.173f)
        {
            for (var z = -0.5f; z < 4 * Cell + 0.5f; z += 0.191f)
                Assert.Equal(Top(everything, x, z), Top(Triangles(built), x, z));
        }
    }

    /// <summary>
    /// The cast to a nullable makes MaxBy give null where no triangle lies, instead of throwing.
    /// </summary>
    private static (float Level, Color Color)? Top(IEnumerable<Flat> triangles, float x, float z) => triangles
        .Where(triangle => triangle.Holds(new(x, z)))
        .Select(triangle => ((float Level, Color Color)?)(triangle.Level, triangle.Color))
        .MaxBy(top => top!.Value.Level);

    private static IEnumerable<Flat> Triangles(Mesh mesh) => mesh.Indices.Chunk(3).Select(corners =>
        new Flat([.. corners.Select(i => new Vector2(mesh.Positions[i].X, mesh.Positions[i].Z))],
            mesh.Positions[corners[0]].Y, mesh.Colors[corners[0]]));

    private sealed record Flat(Vector2[] Corners, float Level, Color Color)
    {
        /// <summary>
        /// The cross products tell on which side of each edge the point lies. Equal signs mean
        /// inside, whichever way the triangle winds; a point right on an edge counts as outside.
        /// </summary>
        public bool Holds(Vector2 point)
        {
            var sides = Enumerable.Range(0, 3).Select(i =>
            {
                var (a, b) = (Corners[i], Corners[(i + 1) % 3]);
                return (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            }).ToArray();
            return sides.All(side => side > 0) || sides.All(side => side < 0);
        }
    }
}
