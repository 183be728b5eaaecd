/*
 * Makes the three early meshes of a kind, an egg, its broken shell and the hatchling's trunk, from
 * a body colour and a spot colour. The private constructor builds them at once, so the static
 * properties are the complete set of kinds. Whole and hatched eggs share the same lower profile
 * and therefore line up when one replaces the other.
 */
using static Spinneret.Content.Models.Creatures.Anatomy;

namespace Spinneret.Content.Models.Creatures.Army;

/// <summary>How a kind looks before it is grown: its egg, whole and hatched, and the trunk of its hatchling.</summary>
public sealed class Brood
{
    private const int Sides = 12;
    /// <summary>
    /// Height of the break. The outer bowl, its inner lining and the shards all meet here, so they
    /// move together.
    /// </summary>
    private const float BrokenAt = 0.55f;

    /// <summary>
    /// Only a guide for placing the spots; the egg itself is drawn with Lathe. Change that profile
    /// and this shell has to follow, or the spots sink in or float.
    /// </summary>
    private static readonly Shell s_egg = new(new(0, 0.66f, 0), new(0.59f, 0.78f, 0.59f));

    private static readonly Vector2[] s_bowl = [default, new(0.3f, 0.06f), new(0.5f, 0.26f), new(0.58f, BrokenAt)];

    private static readonly (float Side, float Front, float Radius)[] s_spots =
    [
        (12, 38, 0.17f), (-40, -8, 0.16f), (26, -40, 0.15f), (62, 30, 0.2f), (-42, 78, 0.2f), (18, 96, 0.16f),
        (-24, -78, 0.21f), (52, -112, 0.17f), (-72, -150, 0.15f),
    ];

    private Brood(int color, int spots)
    {
        var (shade, light) = (Color.Hex(color), Color.Lerp(Color.Hex(color), Color.White, 0.35f));
        Hatchling = SpiderModels.HatchlingTrunk(color);
        Egg = Sculpt(mesh =>
        {
            mesh.Paint(shade, light)
                .Lathe(default, [.. s_bowl, new(0.55f, 0.88f), new(0.42f, 1.2f), new(0.22f, 1.43f), new(0, 1.5f)], Sides)
                .Paint(spots);
            foreach (var (side, front, radius) in s_spots)
                mesh.Spot(s_egg, side, front, radius);
        });
        // The second profile runs from the rim down to the middle and forms the lining. The
        // shards' feet are about 0.58 from the axis, the rim's radius, and their tips cycle
        // through heights 0.8, 0.88 and 0.96.
        HatchedEgg = Sculpt(mesh => mesh
            .Paint(shade, Color.Lerp(shade, light, 0.4f)).Lathe(default, s_bowl, Sides)
            .Paint(shade.Shaded(0.6f), Color.Hex(Ivory))
            .Lathe(default, [new(0.58f, BrokenAt), new(0.42f, 0.28f), new(0, 0.16f)], Sides)
            .Around(Sides / 2, (rim, index) => rim.TwoSided(shard => shard.Paint(light)
                .Triangle(new(0.29f, BrokenAt, 0.5f), new(0, 0.8f + index % 3 * 0.08f, 0.56f), new(-0.29f, BrokenAt, 0.5f))))
            .At(new(0.7f, 0.05f, 0.35f), new(0, 0, -20), cap => cap.Paint(light).Dome(default, new(0.34f, 0.3f, 0.34f))));
    }

    /// <summary>
    /// Static initialisers run in textual order and the constructor reads the static fields above,
    /// so these properties must stay below them.
    /// </summary>
    public static Brood Warrior { get; } = new(0xff8c1e, 0xb8480e);

    public static Brood Knight { get; } = new(0x2f8cff, 0xf0f6ff);

    public static Brood Shooter { get; } = new(0xff5fae, 0x2ff0d8);

    public static Brood Worker { get; } = new(0xffe03c, 0xb8742e);

    public static Brood Warlord { get; } = new(0x4a4066, Gold);

    public static Brood ScorpionRecruit { get; } = new(0x3ee0c0, 0xfff6e0);

    public static Brood BeetleRecruit { get; } = new(0xb98cff, 0xffe03c);

    /// <summary>1.5 units tall, standing on y = 0. The colours are in the meshes, so a plain material suits all three.</summary>
    public Mesh Egg { get; }

    public Mesh HatchedEgg { get; }

    public Mesh Hatchling { get; }
}
