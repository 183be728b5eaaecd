/*
 * Runs the monkey for a given game time, in stretches of 45 seconds. After each stretch WayBack
 * must get back to play and WatchProgress checks that the quest chain has not stalled; either
 * throws a PlaytestException on failure. Invariants, Sightings and ResidentMemory watch the
 * session meanwhile. Report may follow a run that failed, as it copes with a monkey or memory
 * watch that was never made.
 */
using System.Text.Json.Nodes;
using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Checks;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Monkeys;

/// <summary>One run of the monkey, with the invariants on. Now and then it must find its way back to ordinary play.</summary>
public sealed class MonkeyRun(Session session, TextWriter? trace)
{
    private const float SecondsBetweenChecks = 45;
    private const float LongQuestSeconds = 400;
    private const float StallSeconds = 900;

    private readonly Sightings _sightings = new(session, trace);
    private Monkey? _monkey;
    private ResidentMemory? _memory;
    private (int Quest, int Level) _progress;
    private double _questBegan;

    public bool StartsLate { get; init; }

    private static GameManager Game => GameManager.Instance;

    public void For(float seconds)
    {
        // The save has to lie in the folder before the session starts and loads it.
        if (StartsLate)
            LayLateSave();

        using var invariants = new Invariants(session);
        using var memory = _memory = new(session, seconds);
        session.FrameEnded += _sightings.Look;
        session.Start();
        session.RunUntilLoaded();
        // Seeded from the host, so the same seed gives the same draws.
        _monkey = new(session, new(session.Stage.Host.Seed), _sightings) { Trace = trace };
        while (session.Seconds < seconds && session.Log.Errors is [])
        {
            // The last stretch is cut to fit: at 300 of 320 seconds it ends at 320. A logged error
            // ends it after the antic under way.
            for (var end = Math.Min(session.Seconds + SecondsBetweenChecks, seconds); session.Seconds < end && session.Log.Errors is [];)
                _monkey.Act();

            trace?.WriteLine($"{session.Seconds,7:0.00} back to play in quest {Game.QuestManager.GlobalIndex}");
            new WayBack(session).MustBeFound();
            WatchProgress();
        }

        session.Quit();
    }

    /// <summary>
    /// Quest and level are those of the last progress check, not of the last frame.
    /// </summary>
    public void Report(JsonObject report)
    {
        _sightings.Print();
        _memory?.Report(report);
        (report["gameSeconds"], report["quest"], report["level"]) = ((int)session.Seconds, _progress.Quest, _progress.Level);
        (report["restarts"], report["situations"]) = (_monkey?.Restarts ?? 0, _sightings.Count);
    }

    /// <summary>A quest that the monkey has not finished in a long time must still be possible.</summary>
    private void WatchProgress()
    {
        var quest = Game.QuestManager.GlobalIndex;
        // The time restarts when the quest differs from that of the last check, so it can lag the
        // true beginning by a stretch.
        _questBegan = quest == _progress.Quest ? _questBegan : session.Seconds;
        _progress = (quest, Game.PlayerModel.Level);
        if (session.Seconds - _questBegan < LongQuestSeconds || Game.QuestManager.IsFinished)
            return;

        var bot = new Bot(session);
        // After 400 seconds on one quest the bot takes over alone and has 900 more to finish it.
        // It stops as soon as the index changes, and the monkey goes on from there.
        for (var end = session.Seconds + StallSeconds; Game.QuestManager.GlobalIndex == quest; bot.Act())
        {
            if (session.Seconds > end)
                throw new PlaytestException($"Not even the bot can finish quest {quest}: {bot.Doing} at {Game.Player.Position}.");
        }
    }

    // A level and a mutation are both nearly due, so that their scenes fall into the middle of things.
    private void LayLateSave()
    {
        var preferences = new Preferences(session.Folder, session.Clock);
        // A save already in the folder is kept, so the run goes on from it.
        if (preferences.HasKey(SaveDataObjectPrefs.PrefsKey))
            return;

        var tuning = session.Game.Tuning;
        var save = StagedSave.Late(tuning);
        // One point short of the next level: if 500 are needed, the save holds 499.
        save.Player.Experience = tuning.Player.ExperiencePerLevel[save.Player.Level] - 1;
        save.Player.MutationBranches = [new() { Level = 3, Experience = tuning.Branches[0].BonesPerLevel[3] - 1 }];
        save.IsRateDialogShown = false;
        preferences.SetString(SaveDataObjectPrefs.PrefsKey, SaveJson.Write(save));
        preferences.Flush();
    }
}
