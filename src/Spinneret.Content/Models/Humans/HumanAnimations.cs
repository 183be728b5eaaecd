/*
 * Builds three animator controllers that share every state and transition and differ in one clip,
 * then picks one for each human kind. They are static, so all humans of a group run on the same
 * controller object and a change in the factory reaches every kind. SecondsToImpact has to stay a
 * const, because HumanClips computes a const of its own from it.
 */
namespace Spinneret.Content.Models.Humans;

/// <summary>The humans' controllers, which differ only in how the tool is used.</summary>
public static class HumanAnimations
{
    /// <summary>From the trigger until a swing or a thrust lands.</summary>
    public const float SecondsToImpact = 0.3f;

    private static readonly AnimatorController s_swinging = Controller(HumanClips.Swing);
    private static readonly AnimatorController s_thrusting = Controller(HumanClips.Thrust);
    private static readonly AnimatorController s_shooting = Controller(HumanClips.Shoot);

    /// <summary>
    /// Laborant, Lumberjack, Miner, Stonemason and MeleeCop fall to the last arm. So does a kind
    /// added later, which would swing without any error here.
    /// </summary>
    public static AnimatorController For(HumanType type) => type switch
    {
        HumanType.Musketeer or HumanType.RangeCop or HumanType.Sheriff => s_shooting,
        HumanType.Civil or HumanType.Peasant or HumanType.TorchBearer => s_thrusting,
        _ => s_swinging,
    };

    private static AnimatorController Controller(Clip attack)
    {
        // Both layers start running on the same frame; out of step, their legs would cancel each other.
        When[] fleeing = [When.Flag(AnimatorParameters.IsRun), When.Moving];
        // Conditions in one call must all hold, while separate calls between the same states are
        // alternatives: Panic needs the flag and movement, but losing either one calms it. A
        // fleeing human also meets When.Moving, so the narrower Run transition stands before Walk.
        // Liedown has no way out of its own.
        return new AnimatorController()
            .State("Idle", HumanClips.Idle)
            .State("Walk", HumanClips.Walk)
            .State("Run", HumanClips.Run)
            .State("Attack", attack, fade: 0.08f)
            .State("Death", HumanClips.Death, guarded: true)
            .State("Liedown", HumanClips.Liedown, fade: 0.1f, guarded: true)
            .FromAny("Death", When.Trigger(AnimatorParameters.Death))
            .FromAny("Attack", When.Trigger(AnimatorParameters.Attack))
            .Go("Idle", "Run", fleeing)
            .Go("Idle", "Walk", When.Moving)
            .Go("Walk", "Run", fleeing)
            .Go("Walk", "Idle", When.Standing)
            .Go("Run", "Walk", When.Flag(AnimatorParameters.IsRun, false))
            .Go("Run", "Idle", When.Standing)
            .Go("Attack", "Idle", When.Finished)
            .Go("Attack", "Walk", When.Flag(AnimatorParameters.IsMove), When.Moving)
            .Go("Death", "Liedown", When.Trigger(AnimatorParameters.Liedown))
            .NextLayer()
            .State("Calm", HumanClips.Idle)
            .State("Panic", HumanClips.Panic)
            .Go("Calm", "Panic", fleeing)
            .Go("Panic", "Calm", When.Flag(AnimatorParameters.IsRun, false))
            .Go("Panic", "Calm", When.Standing);
    }
}
