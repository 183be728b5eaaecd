/*
 * Builds the four scorpion species, which share a stance, a crawl and a controller and differ in
 * size, colours and rank. Make sculpts the trunk, two claws and a tail, and the clips pose these
 * three appendages by index on top of the legs and torso that Crawl handles. Claws is the one
 * place where the claws are turned, so the clips share its resting splay and its signs. The
 * stance, crawl and controller must be initialised before the species, and so stand above them.
 */
using static Spinneret.Content.Models.Creatures.Anatomy;
using static Spinneret.Platform.Animation.Curves;

namespace Spinneret.Content.Models.Creatures.Monsters;

public static class ScorpionModels
{
    private static readonly Stance s_stance = new([72, 104, 136], new(0, 0.42f, -0.05f), 0.34f, 1.15f, 0.52f, 0.74f);
    private static readonly Crawl s_crawl = new(s_stance);
    /// <summary>
    /// These three indices follow the order of Appendages in Make: left claw, right claw, tail.
    /// Reordering that list without them would make the clips move the wrong piece.
    /// </summary>
    private static readonly int s_leftClaw = s_crawl.FirstAppendage;
    private static readonly int s_rightClaw = s_leftClaw + 1;
    private static readonly int s_tail = s_leftClaw + 2;

    /// <summary>
    /// The game picks an attack by its place in Strikes: 0 snaps the left claw, 1 the right, 2
    /// both, and 3 stings. Inserting one in the middle renumbers those after it.
    /// </summary>
    private static readonly AnimatorController s_controller = s_crawl.Controller(Sway)
        .Death(new(1, Die))
        .Strikes(MonsterLook.AttackSeconds, (pose, t) => Snap(pose, t, 1, 0), (pose, t) => Snap(pose, t, 0, 1),
            (pose, t) => Snap(pose, t, 1, 1), Sting)
        .Chore(AnimatorParameters.Stealing, Clip.Loop(0.7f, Snip));

    public static Species Scorpion { get; } = Make("scorpion", 1.3f, new(Rank.Wild, 0xa23478, 0x4e1a48, 0xff6a5a));

    public static Species Raider { get; } = Make("scorpion-raider", 1.15f, new(Rank.Raider, 0xe6c88a, 0x6e4a2a, 0xe0283c));

    public static Species Boss { get; } = Make("scorpion-boss", 2.5f, new(Rank.Boss, 0xd42440, 0x5a1830, Gold));

    public static Species Recruit { get; } = Make("scorpion-recruit", 1.15f, new(Rank.Recruit, 0x3ee0c0, 0x14867e, Ivory));

    private static Species Make(string name, float size, MonsterLook look)
    {
        // Sculpted once and hung in both claw slots.
        var claw = Sculpt(mesh => DrawClaw(mesh, look));
        var trunk = Sculpt(mesh => DrawTrunk(mesh, look));
        return new(name, size, s_stance, s_controller, trunk, LegSegment(look.Shell, look.Dark, 0.1f))
        {
            Appendages =
            [
                new("Claw", claw, new(-0.3f, 0.45f, 0.45f)),
                new("Claw", claw, new(0.3f, 0.45f, 0.45f)),
                new("Tail", Sculpt(mesh => DrawTail(mesh, look)), new(0, 0.55f, -0.8f)),
            ],
            Back = new(0, 0.85f, -0.15f),
        };
    }

    private static void DrawTrunk(MeshBuilder mesh, MonsterLook look)
    {
        var back = new Shell(new(0, 0.5f, -0.2f), new(0.5f, 0.32f, 0.76f));
        mesh.Banded(back, 8, look.Shell, look.Shell, look.Accent, look.Shell, look.Accent, look.Shell, look.Shell);
        // The head is part of the trunk's mesh, so it turns only with the torso and has no index
        // of its own.
        look.DrawHead(mesh, new(new(0, 0.55f, 0.45f), new(0.42f, 0.32f, 0.36f)));
        if (look.Rank == Rank.Boss)
            mesh.Paint(Gold, Ivory).Mirrored(half => half.Spike(back, 42, -40, 0.1f, 0.36f).Spike(back, 42, 8, 0.1f, 0.36f));
    }

    // Symmetrical about its own z, so that one mesh serves both sides; the clips splay the pair.
    private static void DrawClaw(MeshBuilder mesh, MonsterLook look) => mesh
        .Paint(look.Dark, look.Shell).Limb(default, new(0, 0.05f, 0.5f), 0.08f, 0.12f, 5, caps: false)
        .Ellipsoid(new(0, 0.06f, 0.64f), new(0.27f, 0.19f, 0.28f), 7)
        .Paint(look.Shell, look.Accent)
        .Mirrored(half => half.Horn(new(0.11f, 0.06f, 0.72f), new(0.2f, 0.06f, 0.98f), new(0.04f, 0.06f, 1.24f), 0.13f, 4));

    private static void DrawTail(MeshBuilder mesh, MonsterLook look)
    {
        // Coordinates start at the tail's root, which is where its slot stands. The balls climb
        // back and up, then curl forward to the stinger, so turning or scaling the one piece
        // swings or stretches the whole tail from that root.
        mesh.Paint(look.Dark, look.Shell)
            .Ball(new(0, 0.08f, -0.14f), 0.24f, 6).Ball(new(0, 0.38f, -0.34f), 0.22f, 6)
            .Ball(new(0, 0.72f, -0.36f), 0.21f, 6).Ball(new(0, 1.01f, -0.2f), 0.19f, 6)
            .Paint(look.Accent).Ball(new(0, 1.18f, 0.1f), 0.24f, 7)
            .Paint(look.Dark, Ink).Horn(new(0, 1.2f, 0.26f), new(0, 1.18f, 0.5f), new(0, 0.96f, 0.72f), 0.11f, 4);
    }

    /// <param name="left">Degrees that the left claw is swung out.</param>
    private static void Claws(Pose pose, float left, float right, float raise = 0)
    {
        // The mesh points straight ahead, so this angle holds the pair apart at rest. The signs
        // mirror the sides: with 6 for both, the left turns to -38 and the right to 38. Raise is
        // negated because a negative pitch lifts the front.
        const float splay = 32;
        pose.Turn(s_leftClaw, -raise, -splay - left, 0);
        pose.Turn(s_rightClaw, -raise, splay + right, 0);
    }

    private static void Sway(Pose pose, float t)
    {
        // The right claw runs 0.3 of a round ahead, so the two don't swing in step.
        Claws(pose, 6 * Wave(t), 6 * Wave(t + 0.3f), 6);
        pose.Turn(s_tail, 5 * Wave(t + 0.25f), 0, 9 * Wave(t));
    }

    private static void Snap(Pose pose, float t, float left, float right)
    {
        // The weights left and right are 0 or 1 and say which claws take part. For a left snap at
        // 0.5, open is 0 and shut is 1, so swing is -36 and the left claw goes from -32 to 4
        // degrees, just past the middle, at 1.3 times its size. The right one keeps its splay,
        // though both are raised while opening, since raise is not weighted.
        var (open, shut) = (Pulse(t, 0, 0.32f, 0.5f), Pulse(t, 0.36f, 0.5f, 1));
        var swing = 40 * open - 36 * shut;
        Claws(pose, swing * left, swing * right, 28 * open);
        pose.Scale(s_leftClaw, 1 + 0.3f * shut * left);
        pose.Scale(s_rightClaw, 1 + 0.3f * shut * right);
        // With both claws left - right is 0, so the torso lunges straight; with one it twists,
        // first one way and then the other.
        pose.Turn(Crawl.Torso, -8 * open, (left - right) * (20 * shut - 16 * open), 0);
        s_crawl.Shift(pose, Crawl.Torso, 0, 0, 0.3f * shut - 0.12f * open);
    }

    private static void Sting(Pose pose, float t)
    {
        // The tail coils back 32 degrees, then whips to 34 forward at 0.5, which is 0.4 seconds
        // into the clip. It also grows by half at that moment to reach further. The claws open by
        // the sum of both pulses, so they stay spread as one gives way to the other.
        var (coil, strike) = (Pulse(t, 0, 0.32f, 0.5f), Pulse(t, 0.36f, 0.5f, 1));
        Claws(pose, 25 * (coil + strike), 25 * (coil + strike), 20 * strike);
        pose.Turn(s_tail, 34 * strike - 32 * coil, 0, 0);
        pose.Scale(s_tail, 1 + 0.5f * strike);
        pose.Turn(Crawl.Torso, 20 * strike - 8 * coil, 0, 0);
        s_crawl.Shift(pose, Crawl.Torso, 0, 0.12f * strike, 0.25f * strike);
    }

    private static void Snip(Pose pose, float t)
    {
        // Opposite signs make the claws sweep the same way instead of mirroring each other. As
        // Wave goes from 1 to -1 the left moves from -44 to 0 and the right from 0 to 44, always
        // 44 degrees apart.
        Claws(pose, 22 * Wave(t) - 10, -22 * Wave(t) - 10, 24);
        pose.Turn(Crawl.Torso, -12, 6 * Wave(t), 0);
        pose.Turn(s_tail, 0, 0, 16 * Wave(t));
    }

    private static void Die(Pose pose, float t)
    {
        // The claws and tail go limp by 0.45, just after KeelOver has finished its roll at 0.4.
        // The unequal angles leave the claws uneven, at -67 and 77 degrees.
        var limp = Ramp(t, 0, 0.45f);
        s_crawl.KeelOver(pose, t, drop: 0.12f);
        Claws(pose, 35 * limp, 45 * limp, 50 * Pulse(t, 0, 0.2f, 0.6f));
        pose.Turn(s_tail, 0, 0, 85 * limp);
    }
}
