/*
 * Walks one layer of an animator through its states. Advance takes at most one transition and then
 * moves the clocks on; Sample only reads them, so it can be skipped when nothing is drawn. Rounds
 * count plays of a clip, and while a fade lasts the former state keeps its own count. The
 * parameters belong to the whole animator, so a trigger that one layer uses up is gone for the
 * layers after it.
 */
namespace Spinneret.Platform.Animation;

/// <summary>Where one animator is in one layer of its controller.</summary>
internal sealed class Playhead(AnimatorLayer layer)
{
    /// <summary>
    /// Scratch space shared by all playheads and overwritten by each fading Sample, so two must not
    /// sample at once.
    /// </summary>
    private static readonly Pose s_fading = new();

    private AnimatorState? _former;
    private float _formerRounds;
    private float _rounds;
    private float _age;

    public AnimatorState State { get; private set; } = layer.States[0];

    public float Weight { get; set; }

    /// <summary>It holds the last pose of a guarded state, such as a death.</summary>
    public bool HasEnded => State.Guarded && !State.Clip.Loops && _rounds >= 1 && _former is null;

    public void Rewind() => (State, _former, _rounds, _age, Weight) = (layer.States[0], null, 0, 0, 0);

    public void Advance(float seconds, float distance, bool moving, int[] parameters)
    {
        if (State.Guarded)
        {
            // Exits go first, so that one of them can still use a trigger that the loop below
            // clears.
            TakeFirst(State.Exits, moving, parameters);

            // Or a blow ordered at the moment of death would be struck on rising again.
            foreach (var transition in layer.FromAny)
                UseUpTriggers(transition.Conditions, parameters);
        }
        else if (!TakeFirst(layer.FromAny, moving, parameters))
        {
            TakeFirst(State.Exits, moving, parameters);
        }

        _age += seconds;
        _rounds = Further(State.Clip, _rounds, seconds, distance);
        // With a fade of 0 this drops the former state at once, so Sample never divides by 0.
        if (_age >= State.Fade)
            _former = null;
        else if (_former is not null)
            _formerRounds = Further(_former.Clip, _formerRounds, seconds, distance);
    }

    public void Sample(Pose pose, int pieces)
    {
        pose.Sample(State.Clip, _rounds, pieces);
        if (_former is null)
            return;

        s_fading.Sample(_former.Clip, _formerRounds, pieces);
        // The former state's share shrinks: 0.03 seconds into a fade of 0.12 it is still 0.75.
        pose.BlendTowards(s_fading, 1 - _age / State.Fade);
    }

    // Whole rounds past the first are dropped, or an hour of idling would wear the fraction away.
    private static float Further(Clip clip, float rounds, float seconds, float distance)
    {
        rounds += clip.Stride > 0 ? distance / clip.Stride : seconds / clip.Seconds;
        // 2.3 becomes 1.3 and not 0.3, so that a clip once finished still counts as finished.
        return rounds < 2 ? rounds : 1 + rounds % 1;
    }

    private static void UseUpTriggers(When[] conditions, int[] parameters)
    {
        foreach (var condition in conditions)
        {
            if (condition.Kind == When.Test.Trigger)
                parameters[condition.Slot] = 0;
        }
    }

    private bool TakeFirst(List<Transition> transitions, bool moving, int[] parameters)
    {
        foreach (var (to, conditions) in transitions)
        {
            if (!AllHold(conditions, moving, parameters))
                continue;

            UseUpTriggers(conditions, parameters);
            (_former, _formerRounds) = (State, _rounds);
            (State, _rounds, _age) = (to, 0, 0);
            return true;
        }

        return false;
    }

    private bool AllHold(When[] conditions, bool moving, int[] parameters)
    {
        foreach (ref readonly var condition in conditions.AsSpan())
        {
            // Triggers and integers share the last case, as a fired trigger is a parameter equal
            // to 1.
            var holds = condition.Kind switch
            {
                When.Test.Finished => _rounds >= 1,
                When.Test.Moving => moving == (condition.Value == 1),
                _ => parameters[condition.Slot] == condition.Value,
            };
            if (!holds)
                return false;
        }

        return true;
    }
}
