/*
 * Extends MeshBuilder with the parts that camp buildings share, and their palette. The methods
 * compose boxes, limbs and lathes, often inside At, Mirrored or Around, which set a frame, run the
 * callback at once and then restore the frame. Paint is not restored at the end: a part leaves its
 * last colour behind, so a caller must paint again before it draws on. Rubble draws the ruin that
 * CampBuilding.Of uses.
 */
using Spinneret.Content.Models.Scenery;

namespace Spinneret.Content.Models.Camps;

/// <summary>What the camps' buildings are put together from. Doors and windows face +z.</summary>
internal static class BuildingParts
{
    /// <summary>
    /// Packed ints rather than Color values, because default arguments such as leaf = Timber must
    /// be compile-time constants.
    /// </summary>
    public const int Timber = 0x8c5c36;
    public const int DarkTimber = 0x5e3c26;
    public const int Plank = 0xd9a660;
    public const int Iron = 0x4a5270;
    public const int Steel = 0xaab3c9;
    public const int Stone = 0xa9a9b8;
    public const int Gold = 0xffcb2e;
    public const int Darkness = 0x1e1428;
    public const int Soot = 0x453840;

    /// <summary>A colour that darkens towards the ground.</summary>
    public static MeshBuilder Coat(this MeshBuilder mesh, int rgb) => mesh.Paint(Color.Hex(rgb).Shaded(0.82f), Color.Hex(rgb));

    /// <summary>
    /// Box is centred, so it is lifted by half its height: 1.5 high on a foot at y 0 spans 0 to
    /// 1.5.
    /// </summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, float taper = 1) =>
        mesh.Box(foot + Vectors.Up * size.Y / 2, size, taper);

    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius = 0.13f) =>
        mesh.Limb(from, to, radius, radius, 4);

    public static MeshBuilder Door(this MeshBuilder mesh, Vector3 foot, int leaf = Timber, int frame = DarkTimber) => mesh
        .Paint(frame).Block(foot, new(1.05f, 1.5f, 0.2f))
        .Coat(leaf).Block(foot, new(0.78f, 1.36f, 0.28f))
        .Paint(Gold).Ball(foot + new Vector3(0.22f, 0.7f, 0.16f), 0.08f, 4, 2);

    /// <summary>
    /// Card faces -z, so the window is drawn backwards and turned by 180°. At the default width one
    /// pane spans x 0.04 to 0.27 and its mirror image is the other; a width of 0.24 or less leaves
    /// no pane.
    /// </summary>
    public static MeshBuilder Window(this MeshBuilder mesh, Vector3 center, float width = 0.7f, int frame = DarkTimber) =>
        mesh.At(center, new(0, 180, 0), window => window
            .Paint(frame).Box(default, new(width, 0.7f, 0.16f))
            .Paint(0x4f9fe0, 0xc2f0ff)
            .Mirrored(pane => pane.Card(new(width / 4 - 0.02f, 0, -0.09f), width / 2 - 0.12f, 0.52f)));

    /// <summary>Two slopes of overlapping shingles, with the ridge along z.</summary>
    public static MeshBuilder Shingles(this MeshBuilder mesh, Vector3 foot, Vector3 size, int rgb)
    {
        const int Rows = 3;
        var pitch = MathF.Atan2(size.Y, size.X / 2) * Scalar.RadiansToDegrees;
        var row = new Vector2(size.X / 2, size.Y).Length() / Rows;
        return mesh.At(foot + Vectors.Up * size.Y, ridge => ridge
            .Mirrored(side => side.At(default, new(0, 0, -pitch), slope =>
            {
                for (var i = 0; i < Rows; i++)
                {
                    // A box 1.15 rows long, centred at i + 0.55, overlaps the next by about 0.15
                    // of a row, and the extra 6° lifts its lower edge over that one. Each row is
                    // 0.03 shorter, so the end faces don't share a plane.
                    slope.Paint(Color.Hex(rgb).Shaded(1 - 0.08f * i)).At(new((i + 0.55f) * row, 0.06f, 0), new(0, 0, 6),
                        shingle => shingle.Box(default, new(row * 1.15f, 0.14f, size.Z - 0.03f * i)));
                }
            }))
            .Paint(Color.Hex(rgb).Shaded(0.72f))
            .Beam(new(0, 0.06f, -size.Z / 2 - 0.05f), new(0, 0.06f, size.Z / 2 + 0.05f), 0.18f));
    }

    /// <summary>A round roof whose panels alternate in colour.</summary>
    public static MeshBuilder StripedCone(this MeshBuilder mesh, Vector3 foot, float radius, float height, int first, int second)
    {
        const int Panels = 12;
        // Half a panel's angle to either side of +z, so neighbours meet edge to edge. The +x
        // corner goes first below, which turns the face normal outward. The panel count must be
        // even, or two like colours meet where the circle closes.
        var (sin, cos) = MathF.SinCos(MathF.PI / Panels);
        Vector3 left = new(-sin * radius, 0, cos * radius), right = left with { X = -left.X }, drop = new(0, -0.28f, 0);
        return mesh.At(foot, roof => roof.Around(Panels, (panel, i) => panel
            .Paint(i % 2 == 0 ? first : second)
            .Triangle(right, Vectors.Up * height, left)
            .Quad(right + drop, right, left, left + drop)));
    }

    /// <summary>Four wheels, the given one mirrored across both axes.</summary>
    public static MeshBuilder Wheels(this MeshBuilder mesh, float x, float z, float radius, int tyre, int hub) =>
        mesh.Around(2, (axle, _) => axle.Mirrored(side => side
            .Paint(tyre).Limb(new(x - 0.14f, radius, z), new(x + 0.14f, radius, z), radius, radius, 8)
            .Paint(hub).Limb(new(x + 0.14f, radius, z), new(x + 0.22f, radius, z), radius * 0.55f, 0, 6, caps: false)));

    /// <summary>
    /// Seven sides throughout keep the facets aligned; the hoop's radius of 0.41 just clears the
    /// belly's 0.4.
    /// </summary>
    public static MeshBuilder Barrel(this MeshBuilder mesh, Vector3 foot, int rgb = Timber) => mesh
        .Coat(rgb).Lathe(foot, [new(0.3f, 0), new(0.4f, 0.42f), new(0.3f, 0.85f)], 7)
        .Paint(Plank).Disc(foot + Vectors.Up * 0.82f, 0.31f, 7)
        .Paint(Iron).Lathe(foot, [new(0.41f, 0.36f), new(0.41f, 0.48f)], 7);

    /// <summary>
    /// TwoSided draws the cloth in a fresh builder, white until painted, so its colour is set
    /// inside the callback.
    /// </summary>
    public static MeshBuilder Flag(this MeshBuilder mesh, Vector3 foot, float height, int rgb)
    {
        var top = foot + Vectors.Up * height;
        return mesh.Paint(DarkTimber).Beam(foot, top, 0.05f).TwoSided(cloth => cloth
            .Paint(rgb).Triangle(top - new Vector3(0, 0.55f, 0), top, top + new Vector3(0.95f, -0.25f, 0.1f)));
    }

    /// <summary>Stumps of wall round a scorched heap, with pieces of roof fallen in.</summary>
    public static MeshBuilder Rubble(this MeshBuilder mesh, float radius, int wall, int roof)
    {
        // Sizes scale with half the radius, so radius 2 gives them as written. Tilts and heights
        // come from the index, which makes the heap repeatable: at that radius the stumps are
        // 0.45, 0.8, 1.15, 0.45 and 0.8 high.
        var (size, charred) = (radius / 2, Color.Lerp(Color.Hex(wall), Color.Hex(Soot), 0.55f));
        return mesh
            .Paint(Soot, 0x6b5a5a).Dome(default, new(radius, 0.3f * size, radius), 9)
            .Paint(charred, Color.Hex(wall))
            .Around(5, (stump, i) => stump.At(new(0, -0.05f, radius * 0.72f), new(6 * i - 10, 0, 4 * i - 8), at => at
                .Block(default, new Vector3(1.2f, 0.45f + 0.35f * (i % 3), 0.4f) * size, 0.75f)))
            .Around(4, (stone, i) => stone.Rock(new(radius * 0.6f, 0, radius * (0.45f + 0.1f * i)), new Vector3(0.3f * size), 4))
            .Coat(roof).Around(3, (slab, i) => slab.At(new(0.1f, 0.5f * size, radius * 0.25f), new(18 + 9 * i, 20, 10), at => at
                .Box(default, new Vector3(1.3f - 0.2f * i, 0.14f, 1.1f) * size)))
            .Paint(Soot, DarkTimber)
            .Around(2, (beam, i) => beam
                .Beam(new(radius * 0.8f, 0, 0.2f), new(-0.2f, (1 + 0.4f * i) * size, 0.4f * size), 0.12f * size));
    }
}
