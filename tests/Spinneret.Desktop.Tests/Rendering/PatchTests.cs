/*
 * Checks how Patch.Split cuts a mesh into patches, on meshes built here from unit quads. Split
 * writes the reordered indices into the caller's array, and each patch names its run there by
 * FirstIndex and IndexCount. A patch also carries its own Corners and Faces, which must describe
 * the same triangles as that run. Ground gives a flat square and Slab a solid with faces in six
 * directions, for the question of which patches an eye can skip.
 */
using Spinneret.Desktop.Rendering;

namespace Spinneret.Desktop.Tests.Rendering;

public sealed class PatchTests
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(20, 36)]
    public void Every_triangle_is_drawn_once_and_lies_within_its_patch_and_its_shadow(int side, int patches)
    {
        // A side of 4 gives 16 quads or 32 triangles, which fit one patch; a side of 20 gives 800
        // triangles, which are cut into 36.
        var mesh = Ground(side);

        var indices = new int[mesh.Indices.Length];
        var split = Patch.Split(mesh, indices);

        Assert.Equal(patches, split.Length);
        // Split may change the order of triangles, so both lists are sorted before they are
        // compared.
        Assert.Equal(Triangles(mesh, mesh.Indices).Order(), Triangles(mesh, indices).Order());
        var next = 0;
        foreach (var patch in split)
        {
            // Each run must start where the last one ended; with the total checked after the loop,
            // the runs cover the array without gap or overlap.
            Assert.Equal(next, patch.FirstIndex);
            next += patch.IndexCount;
            var drawn = indices.AsSpan(patch.FirstIndex, patch.IndexCount).ToArray();
            // Clamping leaves a point unchanged only if it already lies within the bounds.
            foreach (var index in drawn)
                Assert.Equal(mesh.Positions[index], Vector3.Clamp(mesh.Positions[index], patch.Bounds.Min, patch.Bounds.Max));

            var corners = patch.Corners.ToArray();
            // Faces index into Corners and not into the mesh, so both sides are turned into
            // positions, corner by corner in the same order.
            Assert.Equal(drawn.Select(index => mesh.Positions[index]), patch.Faces.ToArray().Select(face => corners[face]));
        }

        Assert.Equal(indices.Length, next);
    }

    [Fact]
    public void A_shadow_takes_each_position_once_whatever_its_normals()
    {
        var mesh = Ground(4);
        var patch = Patch.Split(mesh, new int[mesh.Indices.Length]).Single();

        var (corners, faces) = (patch.Corners.ToArray(), patch.Faces.ToArray());

        // The 16 quads bring 64 vertices, but they meet at 5 by 5 distinct points.
        Assert.Equal(25, corners.Length);
        Assert.Equal(mesh.Indices.Select(index => mesh.Positions[index]), faces.Select(face => corners[face]));
    }

    [Theory]
    [InlineData(10, 30, 10, 0.4f)]
    [InlineData(-15, 1, 10, 0.04f)]
    [InlineData(10, -8, -30, 0.4f)]
    [InlineData(10, 1, 10, 0)]
    public void A_patch_is_turned_away_only_when_the_eye_sees_the_back_of_every_one_of_its_triangles(
        float x, float y, float z, float leastAway)
    {
        var eye = new Vector3(x, y, z);
        var mesh = Slab();
        var indices = new int[mesh.Indices.Length];
        var split = Patch.Split(mesh, indices);

        var away = split.Where(patch => patch.FacesAwayFrom(eye)).ToArray();
        foreach (var patch in away)
        {
            foreach (var triangle in indices.AsSpan(patch.FirstIndex, patch.IndexCount).ToArray().Chunk(3))
            {
                var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
                // Zero is allowed: a triangle seen exactly edge-on shows no front either.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 0);
            }
        }

        // From above or below, the far face of the slab; from beside it, its far wall; from within, nothing.
        Assert.InRange(away.Sum(patch => patch.IndexCount) / (float)indices.Length, leastAway, leastAway > 0 ? 0.6f : 0);
    }

    // A slab of unit quads 20 across and 2 high, closed, with its faces outwards.
    private static Mesh Slab()
    {
        var (positions, indices) = (new List<Vector3>(), new List<int>());
        void Quad(Vector3 corner, Vector3 along, Vector3 across)
        {
            var first = positions.Count;
            positions.AddRange([corner, corner + across, corner + along + across, corner + along]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        for (var i = 0; i < 20; i++)
        {
            for (var j = 0; j < 20; j++)
            {
                Quad(new(i, 2, j), Vector3.UnitX, Vector3.UnitZ);
                Quad(new(i, 0, j), Vector3.UnitZ, Vector3.UnitX);
            }

            for (var j = 0; j < 2; j++)
            {
                Quad(new(i, j, 0), Vector3.UnitY, Vector3.UnitX);
                Quad(new(i, j, 20), Vector3.UnitX, Vector3.UnitY);
                Quad(new(0, j, i), Vector3.UnitZ, Vector3.UnitY);
                Quad(new(20, j, i), Vector3.UnitY, Vector3.UnitZ);
            }
        }

        var count = positions.Count;
        // The normals are all zero vectors, so a patch can learn its facing only from the order of
        // its corners.
        return new([.. positions], new(new Vector3[count]), new([.. Enumerable.Repeat(Color.White, count)]), new Vector2[count],
            [.. indices]);
    }

    // A square of unit quads whose corners are not shared, as a mesh with a normal per face has them.
    private static Mesh Ground(int side)
    {
        var (positions, indices) = (new List<Vector3>(), new List<int>());
        for (var x = 0; x < side; x++)
        {
            for (var z = 0; z < side; z++)
            {
                var first = positions.Count;
                positions.AddRange([new(x, 0, z), new(x, 0, z + 1), new(x + 1, 0, z + 1), new(x + 1, 0, z)]);
                indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        var count = positions.Count;
        return new([.. positions], new([.. Enumerable.Repeat(Vector3.UnitY, count)]),
            new([.. Enumerable.Repeat(Color.White, count)]), new Vector2[count], [.. indices]);
    }

    /// <summary>
    /// Names each triangle by its corner positions, so that triangles compare equal whatever vertex
    /// numbers they use. The corners keep their order, so a reversed triangle would count as a
    /// different one.
    /// </summary>
    private static IEnumerable<string> Triangles(Mesh mesh, IEnumerable<int> indices) =>
        indices.Chunk(3).Select(triangle => string.Join(' ', triangle.Select(index => mesh.Positions[index])));
}
