/*
 * Supplies the drawing helpers shared by the creature models, as extension methods that return the
 * builder so that calls can be chained. Sculpt opens a builder, lets a callback draw and builds
 * the mesh. A Shell is an ellipsoid that serves both as a shape to draw and as a surface to attach
 * things to: Spot and Spike go through On, which uses Towards to turn the callback's +y along the
 * shell's normal.
 */
namespace Spinneret.Content.Models.Creatures;

/// <summary>The shapes that every creature is put together from.</summary>
internal static class Anatomy
{
    public const int Ivory = 0xfff6e0;
    public const int Gold = 0xffc830;
    public const int Ink = 0x1e1230;

    public static Mesh Sculpt(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.Build();
    }

    public static MeshBuilder Shell(this MeshBuilder mesh, Shell shell, int sides = 10, int rings = 5) =>
        mesh.Ellipsoid(shell.Center, shell.Radii, sides, rings);

    /// <summary>A shell in crisp bands of colour, from its tail to its front.</summary>
    public static MeshBuilder Banded(this MeshBuilder mesh, Shell shell, int sides, params int[] colors)
    {
        // Every colour gets corners of its own, even where two bands touch; shared corners would
        // blend the colours. With no colours the mesh comes back unchanged.
        foreach (var (band, color) in colors.Index())
        {
            var corners = new List<MeshBuilder.Corner>();
            var triangles = new List<int>();
            // The last column repeats the first, since side runs up to and including sides, and
            // that closes the ring.
            for (var side = 0; side <= sides; side++)
            {
                corners.AddRange(Corner(band, side), Corner(band + 1, side));
                // Corner 2 * side lies on the band's rear edge and 2 * side + 1 on its front edge.
                // This triangle has two corners on the rear edge, which in band 0 is a single
                // point, so it would have no area there.
                if (side > 0 && band > 0)
                    triangles.AddRange(2 * side - 2, 2 * side, 2 * side - 1);
                // The mirror case: the front edge of the last band is a point. A lone colour is
                // both first and last and would draw nothing, so pass at least two.
                if (side > 0 && band < colors.Length - 1)
                    triangles.AddRange(2 * side, 2 * side + 1, 2 * side - 1);
            }

            mesh.Paint(Color.Hex(color).Shaded(0.75f), Color.Hex(color)).Add([.. corners], [.. triangles]);
        }

        return mesh;

        MeshBuilder.Corner Corner(int row, int side)
        {
            // Rows are evenly spaced by angle from pole to pole. With four colours, row 0 has
            // girth 0 at z = -1, row 2 has full girth at z = 0 and row 4 ends at z = 1.
            var (girth, along) = float.SinCosPi((float)row / colors.Length);
            var (sin, cos) = float.SinCosPi(2f * side / sides);
            var heading = new Vector3(-sin * girth, cos * girth, -along);
            // On an ellipsoid the normal follows the heading divided by the radii; the heading
            // itself would light a stretched shell wrongly. It is not brought to unit length here.
            return new(shell.Center + heading * shell.Radii, heading / shell.Radii, heading.Y + 0.6f, default);
        }
    }

    /// <summary>Draws on a shell, with +y pointing out of it.</summary>
    public static MeshBuilder On(this MeshBuilder mesh, Shell shell, float side, float front, Action<MeshBuilder> draw) =>
        mesh.Towards(shell.Point(side, front, 0.94f), shell.Normal(side, front), draw);

    public static MeshBuilder Spot(this MeshBuilder mesh, Shell shell, float side, float front, float radius) =>
        mesh.On(shell, side, front, spot => spot.Dome(default, new(radius, radius * 0.45f, radius), 7));

    /// <summary>
    /// The base is left open, because On starts it slightly inside the shell, where a cap would not
    /// be seen.
    /// </summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, Shell shell, float side, float front, float radius, float length) =>
        mesh.On(shell, side, front, spike => spike.Limb(default, new(0, length, 0), radius, 0, 5, caps: false));

    /// <summary>A spike with one bend: a fang, a horn, a sting.</summary>
    public static MeshBuilder Horn(this MeshBuilder mesh, Vector3 root, Vector3 bend, Vector3 tip, float radius, int sides = 5) =>
        mesh.Limb(root, Vector3.Lerp(root, bend, 1.12f), radius, radius * 0.72f, sides, caps: false)
            .Limb(Vector3.Lerp(bend, tip, -0.1f), tip, radius * 0.8f, 0, sides, caps: false);

    /// <summary>A pair of big eyes, set high on the head because the camera looks down on them.</summary>
    /// <param name="brow">The colour of a scowl; none for the friendly.</param>
    public static MeshBuilder Eyes(this MeshBuilder mesh, Shell head, float radius, int? brow = null, int white = 0xffffff,
        int sides = 8)
    {
        // The height and depth come from the head, but x is replaced by 0.98 of the radius, so the
        // mirrored eyes just overlap in the middle.
        var center = head.Point(0, 54, 0.9f) with { X = radius * 0.98f };
        return mesh.Mirrored(half => half.At(center, default, new(radius), eye =>
        {
            // Drawn as a ball of radius 1 and scaled by the placement, so the numbers in here are
            // in eye radii. The pupil faces forwards and up.
            eye.Paint(white).Ball(default, 1, sides, sides / 2)
                .Towards(default, new(-0.05f, 0.55f, 1), front => front
                    .Paint(Ink).Dome(new(0, 0.76f, 0), new(0.56f, 0.32f, 0.56f), sides)
                    .Paint(0xffffff).Disc(new(0.16f, 1.08f, -0.18f), 0.16f, 5));
            // The inner end is lower and further forward than the outer one, which makes the
            // scowl.
            if (brow is { } color)
                eye.Paint(color).Limb(new(-0.95f, 0.78f, 0.12f), new(0.8f, 1.05f, -0.5f), 0.26f, 0.2f, 4);
        }));
    }

    /// <summary>
    /// Sizes are multiples of the radius: with 0.21 the points reach 1.45 * 0.21, about 0.3 above
    /// the foot.
    /// </summary>
    public static MeshBuilder Crown(this MeshBuilder mesh, Vector3 foot, float radius, int color = Gold) =>
        mesh.At(foot, new(-12, 0, 0), new(radius), crown => crown
            .Paint(color).Limb(default, new(0, 0.55f, 0), 0.85f, 1, 10, caps: false)
            .Around(5, (point, _) => point.Limb(new(0, 0.45f, 0.72f), new(0, 1.45f, 1.1f), 0.38f, 0, 4, caps: false))
            .Paint(0xe02848).Dome(new(0, 0.5f, 0), new(0.98f, 0.35f, 0.98f), 10, 1));

    /// <summary>A bone of length 1 along +z that tapers away from a round joint; one mesh serves as thigh and as shin.</summary>
    public static Mesh LegSegment(int joint, int tip, float radius) => Sculpt(mesh => mesh
        .Paint(joint, tip)
        .Towards(default, Vectors.Forward, bone => bone
            .Lathe(default, [new(0, -radius * 1.2f), new(radius, 0.02f), new(radius * 0.45f, 0.92f), new(0, 1.02f)], 5)));

    /// <summary>
    /// Turns the callback's up axis to the given direction without scaling; the roll about that
    /// direction is left to Rotations.Between.
    /// </summary>
    private static MeshBuilder Towards(this MeshBuilder mesh, Vector3 position, Vector3 up, Action<MeshBuilder> draw) =>
        mesh.Within(MeshBuilder.Placement(position, Rotations.Between(Vectors.Up, up), Vector3.One), draw);
}
