/*
 * Sculpts the parts that the skins have in common, coloured by a Livery and scaled by level. Trunk
 * returns one mesh into which a skin can draw its extras, while Fangs and Legs return meshes
 * tagged with the slot that shows them. The slots are made in PlayerModels, so the hinge points,
 * the leg lengths and the numbering of the leg slots must agree with it.
 */
using Spinneret.Game.Players.Skins;
using static Spinneret.Content.Models.Creatures.Anatomy;

namespace Spinneret.Content.Models.Creatures.Players;

/// <summary>The colours of a branch.</summary>
internal sealed record Livery(int Coat, int Stripe, int Dark, int Trim, int Eyes);

/// <summary>What every skin has at a level: a trunk, fangs and legs, which grow and gather ornament as it rises.</summary>
internal sealed class PlayerFigure(Livery livery, int level)
{
    public static Vector3 BellyCenter => new(0, 1.55f, -1.15f);

    /// <summary>Where the right fang is hinged.</summary>
    public static Vector3 Jaw => new(0.3f, 0.98f, 1.3f);

    public static Shell Head => new(new(0, 1.25f, 0.65f), new(0.8f, 0.68f, 0.76f));

    public int Level => level;

    public Livery Livery => livery;

    /// <summary>
    /// Grows by 0.06 a level: 1.01 times the base size at level 1 and 1.07 at level 2.
    /// </summary>
    public Shell Belly { get; } = new(BellyCenter, new Vector3(0.92f, 0.84f, 1.12f) * (0.95f + 0.06f * level));

    /// <summary>For the pieces whose slots stand in the belly's middle.</summary>
    public Shell BellyAtOrigin => Belly with { Center = default };

    public Mesh Trunk(Action<MeshBuilder>? more = null) => Sculpt(mesh =>
    {
        // Every other band from 7 downwards becomes a stripe: bands 7 and 5 at level 1, and 7, 5,
        // 3 and 1 from level 3 on. The limit of four matters, since a fifth stripe would fall on
        // index -1.
        var bands = Enumerable.Repeat(livery.Coat, 12).ToArray();
        for (var stripe = 0; stripe < Math.Min(level + 1, 4); stripe++)
            bands[7 - 2 * stripe] = livery.Stripe;

        mesh.Banded(Belly, 14, bands)
            .Paint(Color.Hex(livery.Coat).Shaded(0.75f), Color.Hex(livery.Coat)).Shell(Head, 12, 7)
            .Eyes(Head, 0.33f, livery.Dark, sides: 10)
            .Paint(livery.Trim).Limb(Belly.Point(0, -92, 0.9f), Belly.Point(0, -96, 1.2f), 0.26f, 0.06f, 6)
            .Paint(livery.Eyes).Mirrored(half => half.Spot(Head, 56, 52, 0.13f));
        if (level == PlayerSkins.Levels)
            mesh.Crown(Head.Point(0, 2, 0.96f), 0.4f);

        // Runs last, so the extras join the same mesh after the common parts are drawn.
        more?.Invoke(mesh);
    });

    /// <summary>
    /// One fang is modelled for the right, and a negative x scale mirrors it for the left. The
    /// query is lazy, so enumerating it again sculpts the fangs again.
    /// </summary>
    public IEnumerable<MeshData> Fangs(float size, int tip) =>
        from side in new[] { (Type: MeshType.LeftTooth, X: -1), (Type: MeshType.RightTooth, X: 1) }
        select new MeshData(side.Type, Sculpt(mesh => mesh.At(default, default, new(side.X * size, size, size), fang => fang
            .Paint(livery.Dark).Ball(default, 0.2f, 6)
            .Paint(Ivory, tip).Horn(new(0, 0, 0.05f), new(0.12f, -0.04f, 0.4f), new(-0.12f, -0.3f, 0.72f), 0.17f, 6))));

    /// <param name="spur">The length of the spike on each knee.</param>
    public IEnumerable<MeshData> Legs(float spur)
    {
        var (stance, girth) = (PlayerModels.Stance, 0.165f + 0.014f * level);
        Vector3 knee = new(0, 0, stance.Thigh), tip = new(0, 0, stance.Shin);
        // The girth is added so that the spike still stands out of the knee when the leg thickens
        // with level.
        var spurTip = new Vector3(0, 0.85f, -0.6f) * (spur + girth);
        var thigh = Sculpt(mesh => mesh.Paint(livery.Dark, livery.Coat).Limb(default, knee, girth * 0.8f, girth, 6, caps: false));
        var shin = Sculpt(mesh =>
        {
            // The coat runs to 0.62 of the shin and the striped tip starts at 0.6, so the overlap
            // hides the uncapped end.
            mesh.Paint(livery.Trim).Ball(default, girth * 1.35f, 7)
                .Paint(livery.Coat).Limb(default, tip * 0.62f, girth * 1.05f, girth * 0.8f, 6, caps: false)
                .Paint(livery.Stripe).Limb(tip * 0.6f, tip * 1.03f, girth * 0.95f, 0.02f, 6);
            // Sets no paint of its own, so the extra ring takes the stripe's colour from the call
            // before it.
            if (level >= 4)
                mesh.Limb(tip * 0.26f, tip * 0.38f, girth * 1.25f, girth * 1.15f, 6);
            if (spur > 0)
                mesh.Paint(livery.Trim, Ivory).Limb(default, spurTip, girth, 0, 5, caps: false);
        });
        // Lower and upper slots alternate in MeshType, so leg 2 uses the first of each plus 4. All
        // legs share the same two meshes.
        return Enumerable.Range(0, stance.LegCount).SelectMany(leg => new MeshData[]
        {
            new(MeshType.LeftLegBottom1 + 2 * leg, shin),
            new(MeshType.LeftLegTop1 + 2 * leg, thigh),
        });
    }
}
