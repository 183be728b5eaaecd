/*
 * Names the game's situation at each Look, as the player's state plus whatever covers or
 * accompanies it, such as "IdleState + ChooseSpiderDialog". It counts how often each name is
 * entered, and separately raises Surprises, which Monkey polls to know when to pounce. Look is
 * meant to run once a frame; Print lists the totals at the end.
 */
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Checks;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Monkeys;

/// <summary>Counts the situations that a run gets into: what the spider is doing, under whatever covers the game.</summary>
public sealed class Sightings(Session session, TextWriter? trace)
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    private string _now = "";
    private string _lastSurprise = "";

    public int Count => _counts.Count;

    /// <summary>Goes up whenever something begins or ends that is not plain walking and fighting.</summary>
    public int Surprises { get; private set; }

    public void Look()
    {
        // Frames before the game is initialized have no player state to name, so they are passed
        // over.
        if (GameManager.Instance is not { Initialized: true } game)
            return;

        var state = game.Player.CurrentState;
        var cover = string.Concat(Cover.Of(session).Concat(Asides(game)).Select(each => $" + {NameOf(each)}"));
        var now = state.GetType().Name + cover;
        if (now != _now)
        {
            // Counts entries, not frames: a situation that lasts 100 frames adds 1, and coming
            // back to it later adds another.
            _counts[_now = now] = _counts.GetValueOrDefault(now) + 1;
            trace?.WriteLine($"{session.Seconds,7:0.00}     {now}");
        }

        var isPlain = state is IdleState or MovementState or AttackState or CocoonCreationState;
        // Plain states leave only the cover in the key. In quest 5, going from IdleState to
        // AttackState keeps the key and is no surprise, but a dialog opening over either changes
        // it. So does a new quest index, even when all else stays the same.
        var surprise = $"{game.QuestManager.GlobalIndex} {(isPlain ? cover : now)}";
        Surprises += surprise == _lastSurprise ? 0 : 1;
        _lastSurprise = surprise;
    }

    public void Print()
    {
        // Listed in ordinal order of the names, and only when there is a trace.
        foreach (var (situation, count) in _counts)
            trace?.WriteLine($"seen {count,5} {situation}");
    }

    /// <summary>
    /// Advertisements are told apart by kind, since their type name would be the same for all
    /// kinds.
    /// </summary>
    private static string NameOf(object thing) => thing is Advertisement ad ? $"{ad.Kind}" : thing.GetType().Name;

    /// <summary>What is on the screen without pausing the game.</summary>
    private static IEnumerable<object> Asides(GameManager game)
    {
        if (game.DialogsManager.GetDialog<ChooseSpiderDialog>() is { Active: true } choice)
            yield return choice;

        if (game.DialogsManager.GetDialog<InterstitialTimerDialog>() is { Active: true } warning)
            yield return warning;

        if (game.QuestManager is { IsQuestslineInitalized: true, Tutorial: { IsCameraInFly: true } tutorial })
            yield return tutorial;
    }
}
