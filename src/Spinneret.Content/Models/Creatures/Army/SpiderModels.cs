/*
 * Assembles the spider species from a trunk, a leg segment and an animation controller. A species
 * property draws its trunk, mostly through Sculpt and a Draw method, and passes it to Spider,
 * which adds clips made from the one shared crawl and stance. Face gives the grown kinds a common
 * head, so they differ in belly, gear and colours. HatchlingTrunk also serves Brood, which calls
 * it with the colour of the adult.
 */
using static Spinneret.Content.Models.Creatures.Anatomy;
using static Spinneret.Platform.Animation.Curves;

namespace Spinneret.Content.Models.Creatures.Army;

/// <summary>The spiders of the army. Each is two meshes, a trunk and a leg segment, so a kind costs two draw calls.</summary>
public static class SpiderModels
{
    /// <summary>From the trigger to the bite or the shot, in the clips.</summary>
    public const float SecondsToStrike = 0.25f;

    /// <summary>The rules lift the body by this as the death clip starts, and the clip brings it down again.</summary>
    private const float DeathLift = 0.4f;

    private const int Steel = 0xdfe8f5;

    /// <summary>
    /// The order of these fields matters: s_crawl takes s_stance, and the species below use both as
    /// they are initialised. Placed after them, the fields would still be null or empty.
    /// </summary>
    private static readonly Stance s_stance = new([36, 74, 108, 142], new(0, 0.48f, 0.12f), 0.22f, 1.15f, 0.62f, 0.86f);
    private static readonly Crawl s_crawl = new(s_stance);
    /// <summary>
    /// Face draws this head and the worker's hat is placed on it, so a new shape carries the hat
    /// along. The knight's helmet has its own numbers and must be adjusted by hand.
    /// </summary>
    private static readonly Shell s_head = new(new(0, 0.58f, 0.32f), new(0.4f, 0.35f, 0.38f));

    public static Species Hatchling { get; } =
        Spider("hatchling", 0.68f, HatchlingTrunk(0xffe2b8), LegSegment(0xf0c8a0, 0x9a6048, 0.1f));

    public static Species Warrior { get; } = Spider("warrior", 1, Sculpt(DrawWarrior), LegSegment(0xff9a2a, 0x7a2e12, 0.1f));

    public static Species Knight { get; } = Spider("knight", 1.12f, Sculpt(DrawKnight), LegSegment(Steel, 0x2462c8, 0.125f));

    /// <summary>
    /// The only kind with its own attack clip; passing one also moves the muzzle in Spider.
    /// </summary>
    public static Species Shooter { get; } =
        Spider("shooter", 1, Sculpt(DrawShooter), LegSegment(0xff8ac4, 0x8a1f66, 0.085f), Spit);

    public static Species Worker { get; } = Spider("worker", 0.95f, Sculpt(DrawWorker), LegSegment(0xc98a3c, 0x5c3618, 0.105f));

    public static Species Warlord { get; } = Spider("warlord", 1.3f, Sculpt(DrawWarlord), LegSegment(Gold, 0x2a2238, 0.125f));

    /// <summary>All head and eyes, in the colour of what it will become, and still wearing a piece of its shell.</summary>
    internal static Mesh HatchlingTrunk(int color) => Sculpt(mesh =>
    {
        var pale = Color.Lerp(Color.Hex(color), Color.White, 0.12f);
        var head = new Shell(new(0, 0.72f, 0.2f), new(0.58f, 0.52f, 0.54f));
        // The eyes are placed on a copy of the head lowered by 0.1, so they sit lower on the face,
        // while the piece of shell uses the real head.
        mesh.Paint(Color.Hex(color), pale).Shell(head).Ball(new(0, 0.62f, -0.52f), 0.4f)
            .Eyes(head with { Center = head.Center - Vectors.Up * 0.1f }, 0.27f)
            .On(head, 8, -18, cap => cap.Paint(Ivory).Dome(new(0, -0.02f, 0), new(0.3f, 0.28f, 0.3f), 8, 3)
                .Around(6, (shard, _) => shard.Limb(new(0, 0.06f, 0.2f), new(0, -0.13f, 0.4f), 0.1f, 0, 3, caps: false)));
    });

    private static Species Spider(string name, float size, Mesh trunk, Mesh leg, Action<Pose, float>? attack = null)
    {
        // The lift is in world units but the pose is scaled with the body, hence the division: for
        // the warlord 0.4 / 1.3 is about 0.31. The attack lasts 0.25 / 0.45, about 0.56 seconds,
        // so that the strike falls 0.45 of the way through the clip. A replacement attack must
        // keep its hit at that point.
        var controller = s_crawl.Controller()
            .Death(new(1.1f, (pose, t) => s_crawl.KeelOver(pose, t, DeathLift / size)))
            .Strike("Attack", new(SecondsToStrike / 0.45f, attack ?? s_crawl.Bite), When.Trigger(AnimatorParameters.Attack))
            .State("Transformation", Clip.Loop(0.55f, Gorge))
            .FromAny("Transformation", When.Trigger(AnimatorParameters.Transformation));
        // A biter's muzzle is in front of its head. Any custom attack is taken to come from a
        // nozzle above the back, so another kind with its own clip would need a look at this
        // choice.
        return new(name, size, s_stance, controller, trunk, leg)
        {
            BodyHeight = 0.7f * size,
            Muzzle = attack is null ? new(0, 0.6f, 0.7f) : new(0, 1.5f, 0.4f),
        };
    }

    private static void Spit(Pose pose, float t)
    {
        // The swelling is over at 0.5 and the recoil starts at 0.4, so the two cross around 0.45,
        // the moment of the shot.
        var (swell, recoil) = (Pulse(t, 0, 0.38f, 0.5f), Pulse(t, 0.4f, 0.52f, 1));
        pose.Scale(Crawl.Torso, 1 + 0.14f * swell);
        pose.Turn(Crawl.Torso, 16 * swell - 14 * recoil, 0, 0);
        s_crawl.Shift(pose, Crawl.Torso, 0, 0, -0.25f * recoil);
    }

    private static void Gorge(Pose pose, float t)
    {
        // Rummage poses the spider first, and the swelling of the torso around 1.08 of its size is
        // laid over it.
        s_crawl.Rummage(pose, t);
        pose.Scale(Crawl.Torso, 1.08f + 0.1f * Wave(t));
    }

    /// <summary>
    /// The fang value scales the jaws about their root without moving them: 0.6 for the worker, 1.4
    /// for the warlord. Without a brow the eyes look friendly. Ivory is still set on return, so
    /// callers paint again before they draw.
    /// </summary>
    private static MeshBuilder Face(this MeshBuilder mesh, int color, float fang, int? brow = null) => mesh
        .Paint(Color.Hex(color).Shaded(0.8f), Color.Hex(color)).Shell(s_head, 8)
        .Eyes(s_head, 0.19f, brow)
        .Paint(Ivory).Mirrored(half => half.At(new(0.15f, 0.46f, 0.6f), default, new(fang), jaw => jaw
            .Horn(default, new(0.04f, -0.04f, 0.16f), new(-0.06f, -0.22f, 0.27f), 0.075f, 4)));

    /// <summary>
    /// The belly reaches forward to z = 0.05 and the head back to -0.06, so they overlap and need
    /// no neck. Bands are listed from the tail, which puts the brown ones in the middle.
    /// </summary>
    private static void DrawWarrior(MeshBuilder mesh)
    {
        const int orange = 0xff8c1e, brown = 0x6b2810;
        var belly = new Shell(new(0, 0.74f, -0.55f), new(0.5f, 0.46f, 0.6f));
        mesh.Banded(belly, 10, orange, orange, brown, orange, brown, orange, orange, orange).Face(orange, 1.1f, brown);
    }

    /// <summary>
    /// The helmet is wider than the head, 0.46 against 0.4, and covers it from above. Its top is at
    /// 1.08 and the plume starts at 0.98, so the plume is rooted in it.
    /// </summary>
    private static void DrawKnight(MeshBuilder mesh)
    {
        const int blue = 0x2f8cff;
        var belly = new Shell(new(0, 0.72f, -0.55f), new(0.6f, 0.46f, 0.6f));
        mesh.Banded(belly, 10, blue, blue, Steel, blue, Steel, blue, blue).Face(blue, 0.9f)
            .Paint(0xaebdd6, Steel).Dome(new(0, 0.66f, 0.2f), new(0.46f, 0.42f, 0.42f), 8, 3)
            .Limb(new(0, 0.55f, 0.62f), new(0, 0.72f, 1.35f), 0.1f, 0, 5, caps: false)
            .Mirrored(half => half.Spike(belly, 55, 0, 0.15f, 0.4f))
            .Paint(0xe0283c, 0xff5a5a).Ellipsoid(new(0, 1.2f, 0.08f), new(0.09f, 0.22f, 0.32f), 6);
    }

    /// <summary>
    /// The nozzle is tipped 74 degrees forwards from (0, 1.25, -0.45). Its tip, 0.92 along, comes
    /// out near (0, 1.5, 0.43), which is what the custom muzzle in Spider matches; move one and the
    /// other has to move too.
    /// </summary>
    private static void DrawShooter(MeshBuilder mesh)
    {
        const int pink = 0xff5fae, venom = 0x2ff0d8;
        var belly = new Shell(new(0, 0.92f, -0.5f), new(0.46f, 0.58f, 0.48f));
        mesh.Paint(0xd63a90, pink).Shell(belly).Face(pink, 0.7f)
            .Paint(0x8a1f66, 0x12a8a8).At(new(0, 1.25f, -0.45f), new(74, 0, 0), nozzle => nozzle
                .Lathe(default, [new(0.24f, 0), new(0.14f, 0.55f), new(0.25f, 0.82f)])
                .Paint(venom).Dome(new(0, 0.82f, 0), new(0.25f, 0.1f, 0.25f), 8, 1))
            .Mirrored(half => half.Ball(belly.Point(58, -10, 0.9f), 0.2f, 6))
            .Ball(belly.Point(0, -52, 0.9f), 0.2f, 6);
    }

    /// <summary>
    /// The basket's wall ends at 0.92 + 0.3 = 1.22, where the rim sits, and the dark disc lies 0.04
    /// lower to make it look open.
    /// </summary>
    private static void DrawWorker(MeshBuilder mesh)
    {
        const int yellow = 0xffe03c, wicker = 0xb8742e;
        var belly = new Shell(new(0, 0.64f, -0.55f), new(0.54f, 0.4f, 0.56f));
        mesh.Paint(0xe8b420, yellow).Shell(belly).Face(yellow, 0.6f)
            .Paint(0x8a5220, wicker).Lathe(new(0, 0.92f, -0.58f), [new(0.3f, 0), new(0.44f, 0.3f)])
            .Paint(0x5c3618).Disc(new(0, 1.18f, -0.58f), 0.42f, 8)
            .Paint(0xe0a858).Torus(new(0, 1.22f, -0.58f), 0.43f, 0.06f, 8, 3)
            .On(s_head, 0, -8, hat => hat.Paint(0xf0452a).Dome(default, new(0.21f)).Disc(new(0, 0.03f, 0), 0.29f, 8));
    }

    /// <summary>
    /// The crown's foot at 0.9 is just below the top of the head at 0.93, so it does not hover.
    /// Mirrored doubles the horn and both spikes, which gives two horns and four spikes.
    /// </summary>
    private static void DrawWarlord(MeshBuilder mesh)
    {
        const int coal = 0x3a3350;
        var belly = new Shell(new(0, 0.78f, -0.58f), new(0.56f, 0.5f, 0.64f));
        mesh.Banded(belly, 10, Gold, coal, coal, Gold, coal, coal, coal).Face(coal, 1.4f, Gold)
            .Crown(new(0, 0.9f, 0.16f), 0.21f)
            .Paint(Gold, Ivory).Mirrored(half => half
                .Horn(new(0.3f, 0.7f, 0.28f), new(0.62f, 0.86f, 0.36f), new(0.6f, 1.28f, 0.6f), 0.11f)
                .Spike(belly, 32, -32, 0.12f, 0.42f)
                .Spike(belly, 32, 18, 0.12f, 0.42f));
    }
}
