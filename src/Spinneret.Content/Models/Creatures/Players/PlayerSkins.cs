/*
 * Builds the twenty player skins once and hands them out as one list. Each branch method receives
 * a figure for one level and turns that level into sizes, counts and extra pieces: sizes grow by
 * linear formulas, while a mane, horns or a rider appear at fixed thresholds. Shared helpers
 * sculpt spikes, mane and horns on one half and mirror them. Spikes and bubbles both draw their
 * places from the front of one list, so a higher level keeps the places of the lower ones.
 */
using Spinneret.Game.Players.Skins;
using static Spinneret.Content.Models.Creatures.Anatomy;

namespace Spinneret.Content.Models.Creatures.Players;

/// <summary>The skins of the four branches. All are bright, because the nest's floor is a dark violet.</summary>
public static class PlayerSkins
{
    public const int Branches = 4;
    /// <summary>
    /// Spiker takes two places of s_growths per level, so level 5 uses up all ten. With a sixth
    /// level, Take would quietly stop at ten.
    /// </summary>
    public const int Levels = 5;

    private const int Acid = 0xc8ff2e;

    private static readonly Livery s_biter = new(0xff3038, 0xfff6e0, 0x7a0e26, Gold, 0xffe95a);
    private static readonly Livery s_poisoner = new(0x14d8c4, 0x0a5a6e, 0x0a4a5e, Acid, 0xeaff7a);
    private static readonly Livery s_spiker = new(0xffc21e, 0xc8341c, 0x7a2a10, 0xf0521e, 0xfff2c0);
    private static readonly Livery s_reaper = new(0xf6f0e2, 0x2a2440, 0x2a2440, 0x3ab8ff, 0x8ae8ff);

    /// <summary>Places on the belly, in degrees to the side and to the front, in the order in which levels fill them.</summary>
    private static readonly (float Side, float Front)[] s_growths =
        [(30, -8), (28, -50), (60, -28), (34, 30), (62, 22), (30, -84), (84, 0), (10, -30), (60, -80), (11, 12)];

    /// <summary>
    /// Ordered by branch, then by level: branch b at level n is at 5 * b + n - 1, so Spiker's level
    /// 3 is at 12. Keep it below s_growths, because static initialisers run in text order and the
    /// dressing reads that array.
    /// </summary>
    public static IReadOnlyList<Skin> All { get; } =
    [
        .. Branch(s_biter, Biter), .. Branch(s_poisoner, Poisoner), .. Branch(s_spiker, Spiker), .. Branch(s_reaper, Reaper),
    ];

    private static IEnumerable<Skin> Branch(Livery livery, Func<PlayerFigure, Skin> dress) =>
        Enumerable.Range(1, Levels).Select(level => dress(new(livery, level)));

    private static Skin Biter(PlayerFigure figure)
    {
        var level = figure.Level;
        List<MeshData> pieces = [.. figure.Fangs(0.85f + 0.17f * level, Ivory), .. figure.Legs(level < 3 ? 0 : 0.12f * level)];
        if (level >= 2)
            pieces.Add(Mane(figure, Gold, Ivory));
        // Two pairs at level 4 and four at level 5, on the first places of s_growths.
        if (level >= 4)
            pieces.Add(Spikes(figure, 2 * (level - 3), 0.75f, Gold));

        return new(0, level, figure.Trunk(level < 3 ? null : mesh => Horns(mesh, level, Ivory)), new(), pieces);
    }

    private static Skin Poisoner(PlayerFigure figure)
    {
        var level = figure.Level;
        var bubbles = Sculpt(mesh => mesh.Paint(0x6ad418, 0xeaff7a).Mirrored(half =>
        {
            // Integer division holds one bubble back from level 4 on, which gives 2, 4, 6, 7 and 9
            // a side. The index varies the sizes in threes: at level 5 they are 0.435, 0.385 and
            // 0.335.
            foreach (var (index, (side, front)) in s_growths.Take(2 * level - level / 4).Index())
                half.Ball(figure.BellyAtOrigin.Point(side, front), 0.26f + 0.035f * level - 0.05f * (index % 3), 8, 5);
        }));
        List<MeshData> pieces =
        [
            new(MeshType.Bubbles, bubbles),
            .. figure.Fangs(0.9f + 0.1f * level, Acid),
            .. figure.Legs(level < 4 ? 0 : 0.1f * level),
        ];
        if (level >= 3)
            pieces.Add(Mane(figure, 0xd42aa0, 0xff8ad8));

        return new(1, level, figure.Trunk(), new(), pieces)
        {
            CustomMaterials = new Dictionary<MeshType, Material> { [MeshType.Bubbles] = new() { Power = 0.2f } },
        };
    }

    private static Skin Spiker(PlayerFigure figure)
    {
        var level = figure.Level;
        List<MeshData> pieces =
        [
            Spikes(figure, 2 * level, 0.6f + 0.14f * level, figure.Livery.Trim),
            .. figure.Fangs(0.85f + 0.08f * level, Ivory),
            .. figure.Legs(level < 2 ? 0 : 0.17f * level),
        ];
        return new(2, level, figure.Trunk(level < 3 ? null : mesh => Horns(mesh, level, figure.Livery.Trim)), new(), pieces);
    }

    private static Skin Reaper(PlayerFigure figure)
    {
        var (level, belly) = (figure.Level, figure.Belly);
        var ribs = Sculpt(mesh => mesh.Paint(figure.Livery.Trim, Ivory).Mirrored(half =>
        {
            for (var rib = 0; rib < level; rib++)
            {
                // One rib a side per level, from front to back: 28, 6, -16, -38 and -60 degrees.
                var front = 28 - 22 * rib;
                var tip = belly.Point(42, front * 1.3f, 1.7f + 0.07f * level);
                // The root lies at depth 0.9, just under the belly's surface, so that no gap
                // shows. The rib then bows out to 1.45, and its tip leans in from 62 to 42
                // degrees.
                half.Horn(belly.Point(62, front, 0.9f), belly.Point(62, front * 1.15f, 1.45f), tip, 0.19f);
            }
        }));
        List<MeshData> pieces =
        [
            new(MeshType.Bones, ribs),
            .. figure.Fangs(0.9f + 0.1f * level, figure.Livery.Trim),
            .. figure.Legs(level < 4 ? 0 : 0.12f * level),
        ];
        if (level >= 2)
            pieces.Add(new(MeshType.Skeleton, Archer.Body) { Transform = new() { Scale = new(Archer.Size) } });
        if (level >= 3)
        {
            var lookingBack = new MeshTransform(belly.Point(0, -58), new(-35, 180, 0)) { Scale = new(0.45f * level) };
            pieces.Add(new(MeshType.Skull, Archer.Skull) { Transform = lookingBack });
        }

        return new(3, level, figure.Trunk(level < 4 ? null : mesh => Horns(mesh, level, figure.Livery.Trim)), new(), pieces);
    }

    private static MeshData Spikes(PlayerFigure figure, int pairs, float length, int color) =>
        new(MeshType.Spikes, Sculpt(mesh => mesh.Paint(color, Ivory).Mirrored(half =>
        {
            foreach (var (side, front) in s_growths.Take(pairs))
                half.Spike(figure.BellyAtOrigin, side, front, 0.22f, length);
        })));

    private static MeshData Mane(PlayerFigure figure, int root, int tip) =>
        new(MeshType.Hair, Sculpt(mesh => mesh.Paint(root, tip).Mirrored(half =>
        {
            // Five spikes a side, at 11, 33, 55, 77 and 99 degrees. Starting at half a step leaves
            // the same 22 degrees between the first spike and its mirror image.
            for (var side = 11; side < 100; side += 22)
                half.Spike(PlayerFigure.Head, side, -28, 0.24f, 0.35f + 0.11f * figure.Level);
        })));

    /// <summary>
    /// Draws into the mesh it is given, so horns become part of the trunk and not a piece of their
    /// own. The scale covers thickness as well as length: 0.91 at level 3, 1.25 at level 5.
    /// </summary>
    private static void Horns(MeshBuilder mesh, int level, int color) => mesh.Paint(color, Ivory).Mirrored(half => half
        .At(PlayerFigure.Head.Point(52, 15, 0.9f), default, new(0.4f + 0.17f * level), horn => horn
            .Horn(default, new(0.42f, 0.34f, 0.1f), new(0.34f, 0.9f, 0.5f), 0.19f, 6)));
}
