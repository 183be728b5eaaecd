/*
 * Drives one player along the quest chain and keeps the figures of the run. Until starts the
 * session and then alternates Observe, which reads the game and notes progress, with one beat of
 * the player, until the wanted quest, the end of the chain or a logged error. Restarts happen
 * between beats and replace the player, while the quest and stall clocks run on. A stall leaves by
 * an exception from Observe, and Report can still be called after it.
 */
using System.Text.Json.Nodes;
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Checks;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Bots;

/// <summary>One run of the bot along the quest chain, with the invariants on.</summary>
public sealed class Playthrough(Session session)
{
    private readonly Dictionary<string, double> _secondsSpent = [];
    private IPlayer _bot = null!;
    private (int Quest, int Count) _progress = (-1, 0);
    private double _progressAt;
    private double _startedAt;
    private double _questBegan;
    private double _longestQuest;
    private int _longestQuestIndex;
    private int _quest = -1;
    private int _level;
    private int _deaths;
    private int _restarts;

    public bool WithVideos { get; init; } = true;

    public float? RestartEvery { get; init; }

    public TextWriter? Trace { get; init; }

    /// <summary>Game seconds without a step along the chain that end the run.</summary>
    public float StallSeconds { get; init; } = 900;

    /// <summary>Who plays; a new one after each restart.</summary>
    public Func<Session, IPlayer> NewPlayer { get; init; } = session => new Bot(session);

    /// <summary>Told of a stall before the run ends.</summary>
    public Action? OnStall { get; init; }

    private static GameManager Game => GameManager.Instance;

    /// <summary>Plays until a quest is current or the chain is done, then quits as a player would.</summary>
    public void Until(int quest)
    {
        using var invariants = new Invariants(session);
        session.Start();
        Begin();
        // Observe runs before each test, so that _quest is fresh when compared. With quest 5 asked
        // for, the loop ends once quest 5 is current, without playing it.
        for (Observe(); _quest < quest && !Game.QuestManager.IsFinished && session.Log.Errors is []; Observe())
        {
            var began = session.Seconds;
            _bot.Act();
            // Doing is read after the beat, so the whole beat is booked on what the player did
            // last: 12 s so far and a beat from 100.0 to 100.5 make 12.5.
            _secondsSpent[_bot.Doing] = _secondsSpent.GetValueOrDefault(_bot.Doing) + session.Seconds - began;
            // With RestartEvery null the comparison is false, and no restart happens.
            if (session.Seconds - _startedAt >= RestartEvery && Game.QuestManager.IDPair >= QuestGates.AfterTutorial)
                Restart();
        }

        session.Quit();
    }

    public void Report(JsonObject report)
    {
        (report["quest"], report["level"], report["gameSeconds"]) = (_quest, _level, (int)session.Seconds);
        (report["longestQuestSeconds"], report["longestQuest"]) = ((int)_longestQuest, _longestQuestIndex);
        (report["deaths"], report["restarts"]) = (_deaths, _restarts);
    }

    private void Begin()
    {
        session.Stage.Publisher.Ads.RewardedVideos.Available = WithVideos;
        session.RunUntilLoaded();
        Game.Player.Machine.OnStateChanged += state => _deaths += state is DeathState ? 1 : 0;
        (_bot, _startedAt) = (NewPlayer(session), session.Seconds);
    }

    private void Restart()
    {
        // This quits, loads again and throws if something was not kept, so only restarts that pass
        // are counted below.
        Holdings.MustSurviveRestart(session);
        Begin();
        _restarts++;
    }

    private void Observe()
    {
        var (quest, seconds) = (Game.QuestManager.GlobalIndex, session.Seconds - _questBegan);
        _level = Game.PlayerModel.Level;
        // The time belongs to the quest that was current until now, hence _quest and not quest. It
        // is compared at each call, so an unfinished quest can be the longest too.
        if (seconds > _longestQuest)
            (_longestQuest, _longestQuestIndex) = (seconds, _quest);

        // Any change of the pair restarts the stall clock, be it a new quest or a new count in the
        // same one: (7, 2) to (7, 3) is enough.
        var progress = (quest, Game.QuestManager.CurrentQuest?.Count ?? 0);
        if (progress != _progress)
            (_progress, _progressAt) = (progress, session.Seconds);

        if (session.Seconds - _progressAt > StallSeconds)
        {
            OnStall?.Invoke();
            throw new PlaytestException($"Stalled in quest {quest}: {_bot.Doing} at {Game.Player.Position}, "
                + $"{Game.Player.CurrentState}, looking at {_bot.Looking}. {Summary()}");
        }

        // The recorded quest only moves forward; a lower index would change nothing here.
        if (quest <= _quest)
            return;

        // Written before the fields below change, as the line describes the quest that has just
        // ended and what its time went to.
        Trace?.WriteLine($"{session.Seconds / 60,5:0.0} min  quest {_quest,2} took {seconds,3:0} s  {Summary()}");
        _secondsSpent.Clear();
        (_quest, _questBegan) = (quest, session.Seconds);
    }

    private string Summary() =>
        $"level {_level} ({Game.PlayerModel.Experience})"
        + $" branch {Game.Mutations.CurrentBranch.Id}.{Game.Mutations.CurrentBranch.Level}"
        + $" hp {Game.Player.Health.MaxHealth} bite {Game.PlayerModel.GetParameterValue(PlayerUpgrade.Parameter.Damage)}"
        + $" meat {Game.Meat}/{Game.Statistics.MeatCount} mutagen {Game.Mutagen}/{Game.Statistics.MutagenCount}"
        + $" army {Game.UnitsManager.SpidersCount} ({Game.ArmyController.CounterValue}) lost {Game.Statistics.SpidersDeaths}"
        + $" hatchlings {Game.UnitsManager.SpidersController.Units.Count(unit => unit is Child)}"
        + $" eggs {Game.UnitsManager.EggsController.UnitsCount}"
        + $" web {Game.NestMediator.Barn.Points.Count(point => point.WithCocoon)}"
        + $" camps {Game.Statistics.CampCount} enemies {Game.UnitsManager.HumansCount} deaths {_deaths}; mostly "
        + string.Join(", ", _secondsSpent.OrderByDescending(entry => entry.Value).Take(4)
            .Select(entry => $"{entry.Key} {entry.Value:0}"));
}
