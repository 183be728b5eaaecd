/*
 * Supplies the controller for the player's rig: the walking and panic of Crawl, plus death,
 * resurrection, two strikes and two looping chores. The clips call Crawl for the body and legs
 * where they can, and add the jaws, quills and froth by index. The stance is read from
 * PlayerModels while this type is being initialised, so PlayerModels should read the controller
 * only from its methods, as it does, and not from its own static initialisers.
 */
using static Spinneret.Platform.Animation.Curves;

namespace Spinneret.Content.Models.Creatures.Players;

/// <summary>The player's clips. Their feet count only while the rules have blended the stepping legs out.</summary>
internal static class PlayerClips
{
    private static readonly Crawl s_crawl = new(PlayerModels.Stance);
    /// <summary>
    /// These four follow the feet in the order of the pieces array in PlayerModels.Build: left jaw,
    /// right jaw, quills, froth.
    /// </summary>
    private static readonly int s_leftJaw = s_crawl.FirstAppendage;
    private static readonly int s_rightJaw = s_leftJaw + 1;
    private static readonly int s_quills = s_leftJaw + 2;
    private static readonly int s_froth = s_leftJaw + 3;

    /// <summary>
    /// Resurrect is Die run backwards, from 1 to 0, so Die must start from the standing pose for
    /// the return to Idle to be smooth.
    /// </summary>
    public static AnimatorController Controller { get; } = s_crawl.Controller(Simmer)
        .Death(new(1.4f, Die))
        .State("Resurrect", new(1.6f, (pose, t) => Die(pose, 1 - t)))
        .Go("Death", "Resurrect", When.Trigger(AnimatorParameters.Resurrect))
        .Go("Death", "Idle", When.Trigger(AnimatorParameters.DeathExit))
        .Go("Resurrect", "Idle", When.Finished)
        .Strike("Attack", new(0.56f, Bite), When.Trigger(AnimatorParameters.Attack))
        .Strike("Spikes", new(0.6f, Bristle), When.Trigger(AnimatorParameters.Spikes))
        .Chore(AnimatorParameters.Weaving, Clip.Loop(0.42f, Weave))
        .Chore(AnimatorParameters.Planting, Clip.Loop(0.66f, Strain));

    private static void Gape(Pose pose, float degrees)
    {
        // Both jaws pitch alike and yaw apart. Negative degrees close them past their rest.
        pose.Turn(s_leftJaw, -degrees, -degrees, 0);
        pose.Turn(s_rightJaw, -degrees, degrees, 0);
    }

    private static void Simmer(Pose pose, float t)
    {
        Gape(pose, 6 * Wave(t));
        pose.Scale(s_froth, 1 + 0.035f * Wave(t), 1 + 0.035f * Wave(t + 0.3f), 1);
    }

    private static void Bite(Pose pose, float t)
    {
        s_crawl.Bite(pose, t);
        // The jaws are widest at 0.3, back at rest as the body lands at 0.45, and clenched by up
        // to 15 degrees at 0.48.
        Gape(pose, 45 * Pulse(t, 0, 0.3f, 0.45f) - 15 * Pulse(t, 0.38f, 0.48f, 0.9f));
    }

    // The volley is already in the air when this begins, so there is no wind-up.
    private static void Bristle(Pose pose, float t)
    {
        var burst = Pulse(t, 0, 0.15f, 0.7f);
        s_crawl.Shift(pose, Crawl.Torso, 0, 0.25f * burst - 0.08f * Pulse(t, 0.45f, 0.7f, 1), 0);
        // The factor 1 - t lets the shaking die away by the end of the clip.
        pose.Turn(Crawl.Torso, 12 * burst, 10 * Wave(3 * t) * (1 - t), 0);
        pose.Scale(s_quills, 1 + 0.45f * burst);
        Gape(pose, 35 * burst);
    }

    private static void Weave(Pose pose, float t)
    {
        s_crawl.Rummage(pose, t);
        Gape(pose, 14 * Wave(2 * t));
    }

    private static void Strain(Pose pose, float t)
    {
        // Push is 0 at both ends, so the loop joins without a jump. The torso leans back 14
        // degrees throughout and 24 at the height of the push, growing wider as it flattens.
        var push = Pulse(t, 0, 0.65f, 1);
        pose.Turn(Crawl.Torso, -14 - 10 * push, 3 * Wave(4 * t) * push, 0);
        pose.Scale(Crawl.Torso, 1 + 0.1f * push, 1 - 0.08f * push, 1);
        s_crawl.Shift(pose, Crawl.Torso, 0, 0.06f, -0.08f * push);
        Gape(pose, 25 * push);
    }

    private static void Die(Pose pose, float t)
    {
        s_crawl.KeelOver(pose, t, drop: 0);
        Gape(pose, 35 * Ramp(t, 0, 0.4f));
    }
}
