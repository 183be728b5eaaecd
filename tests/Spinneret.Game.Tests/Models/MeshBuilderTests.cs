/*
 * Checks that the shapes of MeshBuilder face outward, in the winding of their triangles and in
 * their normals. The shapes lie around or above the origin, so a direction points outward when its
 * dot product with the position is positive. That fails for a torus, which has its own test.
 */
using Spinneret.Content.Models.Building;

namespace Spinneret.Game.Tests.Models;

public sealed class MeshBuilderTests
{
    // Each is drawn around the origin, or above it where it has only an upper side.
    private static readonly Dictionary<string, Action<MeshBuilder>> s_shapes = new()
    {
        ["ellipsoid"] = mesh => mesh.Ellipsoid(default, new(1, 2, 3)),
        ["facets"] = mesh => mesh.Flat().Ball(default, 1),
        ["dome"] = mesh => mesh.Dome(default, Vector3.One),
        ["limb"] = mesh => mesh.Limb(new(1, 1, 1), new(-1, -1, -1), 0.5f, 0.2f),
        ["hanging spike"] = mesh => mesh.Limb(Vectors.Up, -Vectors.Up, 0.5f, 0),
        ["box"] = mesh => mesh.Box(default, new(1, 2, 3), taper: 0.5f),
        ["roof"] = mesh => mesh.Roof(-Vectors.Up, new(2, 3, 4)),
        ["ground"] = mesh => mesh.Disc(Vectors.Up, 1).Ring(Vectors.Up, 1, 2).Blob(Vectors.Up, 1, seed: 3),
        ["card"] = mesh => mesh.Card(-Vectors.Forward, 1, 1),
    };

    /// <summary>
    /// Only names go to the test, which looks the drawing up again, so each case is listed under a
    /// readable name.
    /// </summary>
    public static TheoryData<string> Shapes => [.. s_shapes.Keys];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Triangles_and_normals_face_outward_also_when_turned_mirrored_or_appended(string shape)
    {
        var mesh = new MeshBuilder()
            .Mirrored(half => half.At(default, new(20, 30, 40), new(1, 2, 0.5f), s_shapes[shape]))
            .Build();
        // A reflection turns the winding of triangles round, so both Mirrored and an Append with a
        // negative scale must reverse it again.
        mesh = new MeshBuilder().Append(mesh).Append(mesh, scale: new(1, -1, 1)).Build();

        Assert.NotEmpty(mesh.Indices);
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[triangle[0]], mesh.Positions[triangle[1]], mesh.Positions[triangle[2]]);
            var facing = Vector3.Cross(b - a, c - a);
            // One corner is enough, since every point in the plane of a triangle gives the same
            // product with its facing.
            Assert.True(Vector3.Dot(facing, a) > 0);
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], mesh.Positions[corner]) > 0));
        }
    }

    [Fact]
    public void A_torus_faces_away_from_the_middle_of_its_tube()
    {
        var mesh = new MeshBuilder().Flat().Torus(default, 2, 0.5f).Build();

        // Drops the height and stretches to length 2 to find the middle of the tube: for (2.5, 0,
        // 0) that is (2, 0, 0), which leaves (0.5, 0, 0) as the way outward.
        Assert.All(mesh.Positions.Select((position, i) => (First: position, Second: mesh.Normals[i])), corner =>
            Assert.True(Vector3.Dot(corner.Second, corner.First - (corner.First with { Y = 0 }).Normalized() * 2) > 0));
    }
}
