/*
 * Builds the four beetle species from one stance, one crawl and one controller, so they move alike
 * and differ in size, colours and rank ornaments. Make sculpts the trunk, head and leg meshes from
 * a MonsterLook. The clips take the shared walk, bite and death of Crawl and add the turning of
 * the head, the one appendage. Static initialisers run from top to bottom, so the stance, crawl
 * and controller must stay above the species that use them.
 */
using static Spinneret.Content.Models.Creatures.Anatomy;
using static Spinneret.Platform.Animation.Curves;

namespace Spinneret.Content.Models.Creatures.Monsters;

public static class BeetleModels
{
    private static readonly Stance s_stance = new([48, 92, 136], new(0, 0.42f, -0.1f), 0.48f, 1.2f, 0.48f, 0.7f);
    private static readonly Crawl s_crawl = new(s_stance);
    /// <summary>
    /// The index of the head in a pose. It holds while "Head" is the first entry of Appendages in
    /// Make.
    /// </summary>
    private static readonly int s_head = s_crawl.FirstAppendage;

    /// <summary>
    /// The order of the strikes is their number: an AttackValue of 0 plays Toss and 1 plays Stamp.
    /// The negative drop leaves the overturned body 0.1 units higher than it began.
    /// </summary>
    private static readonly AnimatorController s_controller = s_crawl.Controller(Nod)
        .Death(new(1.2f, (pose, t) => s_crawl.KeelOver(pose, t, drop: -0.1f)))
        .Strikes(MonsterLook.AttackSeconds, Toss, Stamp)
        .Chore(AnimatorParameters.Stealing, Clip.Loop(0.7f, s_crawl.Rummage));

    public static Species Beetle { get; } = Make("beetle", 1.3f, new(Rank.Wild, 0x1f8fb8, 0x1c4468, 0x7fe8ff));

    public static Species Raider { get; } = Make("beetle-raider", 1.15f, new(Rank.Raider, 0xb8763a, 0x4a2c1a, 0xffdca0));

    public static Species Boss { get; } = Make("beetle-boss", 2.5f, new(Rank.Boss, 0x4038c8, 0x1c1848, Gold));

    public static Species Recruit { get; } = Make("beetle-recruit", 1.15f, new(Rank.Recruit, 0xc9a4ff, 0x5a3aa0, 0xffe03c));

    private static Species Make(string name, float size, MonsterLook look) =>
        new(name, size, s_stance, s_controller, Sculpt(mesh => DrawTrunk(mesh, look)), LegSegment(look.Shell, look.Dark, 0.12f))
        {
            Appendages = [new("Head", Sculpt(mesh => DrawHead(mesh, look)), new(0, 0.55f, 0.45f))],
            Back = new(0, 1.2f, -0.3f),
        };

    private static void DrawTrunk(MeshBuilder mesh, MonsterLook look)
    {
        var wing = new Shell(new(0.2f, 0.66f, -0.32f), new(0.54f, 0.54f, 0.8f));
        mesh.Paint(look.Dark).Ellipsoid(new(0, 0.58f, 0.24f), new(0.54f, 0.4f, 0.36f))
            .Mirrored(half =>
            {
                // The accent stays as the paint for whichever ornament the rank picks below.
                half.Paint(Color.Hex(look.Dark), Color.Hex(look.Shell).Shaded(1.15f)).Shell(wing).Paint(look.Accent);
                if (look.Rank == Rank.Boss)
                    half.Spike(wing, 24, 20, 0.14f, 0.45f).Spike(wing, 24, -35, 0.14f, 0.45f).Spike(wing, 58, -8, 0.13f, 0.4f);
                else
                    half.Spot(wing, 24, 20, 0.16f).Spot(wing, 26, -36, 0.19f);
            });
    }

    private static void DrawHead(MeshBuilder mesh, MonsterLook look)
    {
        look.DrawHead(mesh, new(new(0, 0.06f, 0.24f), new(0.42f, 0.34f, 0.36f)));
        // The prongs start 0.06 below the end of the horn, whose radius there is 0.09, so their
        // uncapped roots are hidden inside it.
        var fork = new Vector3(0, 0.42f, 1.12f);
        mesh.Paint(look.Shell, look.Accent).Limb(new(0, -0.06f, 0.48f), new(0, 0.04f, 0.94f), 0.17f, 0.13f, 5)
            .Paint(look.Accent).Limb(new(0, -0.02f, 0.88f), fork, 0.13f, 0.09f, 5)
            .Mirrored(half => half.Limb(fork with { Y = 0.36f }, fork + new Vector3(0.26f, 0.32f, 0), 0.09f, 0, 4, caps: false));
    }

    private static void Nod(Pose pose, float t) => pose.Turn(s_head, 4 * Wave(t + 0.25f), 7 * Wave(t), 0);

    private static void Toss(Pose pose, float t)
    {
        // The dip is over by 0.5 as the toss nears its peak at 0.52, close to the halfway point at
        // which attacks land. At that peak the head is thrown back 42 degrees and the torso is
        // 0.34 spans forward.
        var (dip, toss) = (Pulse(t, 0, 0.34f, 0.5f), Pulse(t, 0.38f, 0.52f, 1));
        pose.Turn(s_head, 24 * dip - 42 * toss, 0, 0);
        pose.Turn(Crawl.Torso, 8 * dip - 14 * toss, 0, 0);
        s_crawl.Shift(pose, Crawl.Torso, 0, 0.08f * toss, 0.34f * toss - 0.18f * dip);
    }

    private static void Stamp(Pose pose, float t)
    {
        // Bite lands at 0.45 of its own time. Slowed to 0.9 it lands at 0.45 / 0.9 = 0.5 of this
        // clip, together with the peak of the head's turn.
        s_crawl.Bite(pose, t * 0.9f);
        pose.Turn(s_head, 20 * Pulse(t, 0.36f, 0.5f, 1), 0, 0);
    }
}
