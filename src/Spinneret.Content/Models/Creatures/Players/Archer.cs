/*
 * Holds the meshes and mounting points of the archer, from which PlayerModels assembles the rider
 * and places the muzzle. Body and Head are separate pieces joined at Neck, and Head is the bare
 * Skull with a hood added.
 */
using static Spinneret.Content.Models.Creatures.Anatomy;

namespace Spinneret.Content.Models.Creatures.Players;

/// <summary>The little skeleton who rides the bone branch.</summary>
internal static class Archer
{
    /// <summary>
    /// Scales Bow where PlayerModels works out the muzzle, so it has to agree with the size at
    /// which the body is shown.
    /// </summary>
    public const float Size = 1.25f;

    private const int Hood = 0xd42040;

    public static Vector3 Neck => new(0, 1.08f, 0);

    public static Vector3 Bow => new(0, 0.7f, 0.7f);

    /// <summary>
    /// Must stay above Head, whose initialiser appends it.
    /// </summary>
    public static Mesh Skull { get; } = Sculpt(mesh =>
    {
        var dome = new Shell(default, new(0.34f, 0.31f, 0.32f));
        mesh.Paint(0xe0d6bc, Ivory).Shell(dome).Box(new(0, -0.25f, 0.14f), new(0.32f, 0.2f, 0.3f))
            .Paint(Ink).Mirrored(half => half.Spot(dome, 25, 76, 0.115f)).Spot(dome, 0, 104, 0.06f);
    });

    public static Mesh Head { get; } = Sculpt(mesh => mesh
        .Append(Skull)
        .Paint(Hood, 0xff5a5a).Limb(new(0, 0.12f, -0.08f), new(0, 0.62f, -0.45f), 0.37f, 0, 8));

    /// <summary>
    /// The spine ends at Neck, where the head is hung, and both arms and both halves of the bow
    /// meet at Bow. Moving either point therefore keeps the figure joined.
    /// </summary>
    public static Mesh Body { get; } = Sculpt(mesh => mesh
        .Paint(Hood).Limb(new(0, -0.15f, -0.2f), new(0, 0.85f, -0.08f), 0.46f, 0.18f, 6)
        .Paint(Ivory).Limb(new(0, -0.2f, 0.1f), Neck, 0.07f, 0.07f, 4, caps: false)
        .Torus(new(0, 0.42f, 0.06f), 0.17f, 0.05f, 6, 3).Torus(new(0, 0.6f, 0.04f), 0.2f, 0.05f, 6, 3)
        .Mirrored(half => half
            .Paint(Ivory).Horn(new(0.1f, 0.1f, 0.1f), new(0.45f, 0.05f, 0.3f), new(0.6f, -0.4f, 0.3f), 0.08f, 4)
            .Horn(new(0.18f, 0.75f, 0), new(0.34f, 0.62f, 0.3f), Bow, 0.07f, 4)
            .Paint(0x9a5a24).Horn(Bow, Bow + new Vector3(0.38f, 0, -0.06f), Bow + new Vector3(0.68f, 0, -0.34f), 0.07f, 4)));
}
