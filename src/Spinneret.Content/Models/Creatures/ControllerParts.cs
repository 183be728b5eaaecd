namespace Spinneret.Content.Models.Creatures;

/// <summary>States that creatures add to their standing and walking.</summary>
internal static class ControllerParts
{
    /// <summary>Add it before any other state that is entered from everywhere, so that death outranks them.</summary>
    public static AnimatorController Death(this AnimatorController controller, Clip clip) =>
        controller.State("Death", clip, guarded: true).FromAny("Death", When.Trigger(AnimatorParameters.Death));

    /// <summary>Plays once, or until a chase begins.</summary>
    public static AnimatorController Strike(this AnimatorController controller, string name, Clip clip, params When[] cue) =>
        controller.State(name, clip, fade: 0.06f)
            .FromAny(name, cue)
            .Go(name, "Idle", When.Finished)
            .Go(name, "Walk", When.Flag(AnimatorParameters.IsMove), When.Moving);

    /// <summary>Attacks that are chosen by number.</summary>
    public static AnimatorController Strikes(this AnimatorController controller, float seconds,
        params Action<Pose, float>[] shapes)
    {
        foreach (var (index, shape) in shapes.Index())
        {
            controller.Strike($"Attack{index}", new(seconds, shape),
                When.Trigger(AnimatorParameters.AttackTrigger), When.Integer(AnimatorParameters.AttackValue, index));
        }

        return controller;
    }

    /// <summary>Loops while the flag of its own name is set.</summary>
    public static AnimatorController Chore(this AnimatorController controller, string name, Clip clip) =>
        controller.State(name, clip, fade: 0.2f)
            .Go("Idle", name, When.Flag(name))
            .Go("Walk", name, When.Flag(name))
            .Go(name, "Idle", When.Flag(name, false));
}
