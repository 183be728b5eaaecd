using Spinneret.Desktop.Rendering;

namespace Spinneret.Desktop.Tests.Rendering;

public sealed class PatchTests
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(20, 36)]
    public void Every_triangle_is_drawn_once_and_lies_within_its_patch_and_its_shadow(int side, int patches)
    {
        var mesh = Ground(side);

        var indices = new int[mesh.Indices.Length];
        var split = Patch.Split(mesh, indices);

        Assert.Equal(patches, split.Length);
        Assert.Equal(Triangles(mesh, mesh.Indices).Order(), Triangles(mesh, indices).Order());
        var next = 0;
        foreach (var patch in split)
        {
            Assert.Equal(next, patch.FirstIndex);
            next += patch.IndexCount;
            var drawn = indices.AsSpan(patch.FirstIndex, patch.IndexCount).ToArray();
            foreach (var index in drawn)
                Assert.Equal(mesh.Positions[index], Vector3.Clamp(mesh.Positions[index], patch.Bounds.Min, patch.Bounds.Max));

            var corners = patch.Corners.ToArray();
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

        Assert.Equal(25, corners.Length);
        Assert.Equal(mesh.Indices.Select(index => mesh.Positions[index]), faces.Select(face => corners[face]));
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
        return new([.. positions], [.. Enumerable.Repeat(Vector3.UnitY, count)], [.. Enumerable.Repeat(Color.White, count)],
            new Vector2[count], [.. indices]);
    }

    private static IEnumerable<string> Triangles(Mesh mesh, int[] indices) =>
        indices.Chunk(3).Select(triangle => string.Join(' ', triangle.Select(index => mesh.Positions[index])));
}
