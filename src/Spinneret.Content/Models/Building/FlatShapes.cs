namespace Spinneret.Content.Models.Building;

/// <summary>Shapes of plane faces. Corners go clockwise, seen from the front.</summary>
public static class FlatShapes
{
    public static MeshBuilder Triangle(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c) =>
        mesh.Face((a, new(0, 0)), (b, new(0.5f, 1)), (c, new(1, 0)));

    /// <summary>A whole texture, from its bottom left: top left, top right and bottom right follow.</summary>
    public static MeshBuilder Quad(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        mesh.Face((a, new(0, 0)), (b, new(0, 1)), (c, new(1, 1)), (d, new(1, 0)));

    /// <summary>An upright quad that faces -z; turned 90° about x it lies on the ground, facing up.</summary>
    public static MeshBuilder Card(this MeshBuilder mesh, Vector3 center, float width, float height)
    {
        Vector3 right = new(width / 2, 0, 0), up = new(0, height / 2, 0);
        return mesh.Quad(center - right - up, center - right + up, center + right + up, center + right - up);
    }

    /// <param name="taper">The size of the top, as a share of the bottom's.</param>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 center, Vector3 size, float taper = 1) =>
        mesh.At(center, default, size / 2, unit => unit
            .Around(4, (side, _) => side.Quad(new(-1, -1, -1), new(-taper, 1, -taper), new(taper, 1, -taper), new(1, -1, -1)))
            .Level(1, new(-taper, 1, -taper), new(-taper, 1, taper), new(taper, 1, taper), new(taper, 1, -taper))
            .Level(0, new(-1, -1, -1), new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1)));

    /// <summary>A prism with its ridge along z.</summary>
    public static MeshBuilder Roof(this MeshBuilder mesh, Vector3 foot, Vector3 size) =>
        mesh.At(foot, default, size * new Vector3(0.5f, 1, 0.5f), unit => unit
            .Around(2, (half, _) => half
                .Quad(new(1, 0, -1), new(0, 1, -1), new(0, 1, 1), new(1, 0, 1))
                .Triangle(new(-1, 0, -1), new(0, 1, -1), new(1, 0, -1)))
            .Level(0, new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)));

    /// <summary>A disc with a wandering rim, facing up: a puddle, a patch of moss. One seed gives one outline.</summary>
    public static MeshBuilder Blob(this MeshBuilder mesh, Vector3 center, float radius, int seed, float wobble = 0.2f,
        int sides = 14)
    {
        var corners = new List<MeshBuilder.Corner> { new(center, Vectors.Up, 0, new(0.5f)) };
        var triangles = new List<int>();
        for (var side = 0; side < sides; side++)
        {
            var angle = MathF.Tau * side / sides;
            var swell = 0.55f * MathF.Sin(2 * angle + seed * 2.4f) + 0.45f * MathF.Sin(3 * angle + seed * 5.1f);
            var (sin, cos) = MathF.SinCos(angle);
            var rim = center + new Vector3(sin, 0, cos) * radius * (1 + wobble * swell);
            corners.Add(new(rim, Vectors.Up, 1, new Vector2(sin + 1, cos + 1) / 2));
            triangles.AddRange(0, 1 + side, 1 + (side + 1) % sides);
        }

        return mesh.Add([.. corners], [.. triangles]);
    }

    /// <summary>Draws open shapes so that they show from behind too: a flag, a leaf. Set their paint inside.</summary>
    public static MeshBuilder TwoSided(this MeshBuilder mesh, Action<MeshBuilder> draw)
    {
        var sheet = new MeshBuilder();
        draw(sheet);
        var front = sheet.Build();
        var normals = new MeshNormals([.. Enumerable.Range(0, front.Normals.Length).Select(i => -front.Normals[i])]);
        var back = new Mesh(front.Positions, normals, front.Colors, front.Uvs, [.. Enumerable.Reverse(front.Indices)]);
        return mesh.Append(front).Append(back);
    }

    // A lid or a floor lies wholly at one end of the gradient.
    private static MeshBuilder Level(this MeshBuilder mesh, float along, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        mesh.Face((a, new(0, along)), (b, new(0, along)), (c, new(1, along)), (d, new(1, along)));

    private static MeshBuilder Face(this MeshBuilder mesh, params (Vector3 Point, Vector2 Uv)[] corners)
    {
        var normal = Vector3.Cross(corners[1].Point - corners[0].Point, corners[2].Point - corners[0].Point);
        return mesh.Add([.. corners.Select(corner => new MeshBuilder.Corner(corner.Point, normal, corner.Uv.Y, corner.Uv))],
            corners.Length == 3 ? [0, 1, 2] : [0, 1, 2, 0, 2, 3]);
    }
}
