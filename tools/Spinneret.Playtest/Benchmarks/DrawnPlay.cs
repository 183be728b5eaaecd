/*
 * Measures drawn play: it opens a window, loads a late save, fills the army and lets the bot act
 * for a set span of session time. Two listeners on the session's FrameEnded do the work around
 * each frame, one showing it and one counting its draw calls by place. The order in which they and
 * the meter subscribe decides what is timed.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Spinneret.Desktop.Windowing;
using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Benchmarks;

/// <summary>The bot plays on from the middle of the chain, with a full army, and every frame is drawn.</summary>
public sealed class DrawnPlay(Session session)
{
    private const int Quest = 24;
    private const int Level = 5;
    private const float Seconds = 120;
    private const float CampRadius = 12;

    /// <summary>About what the software renderer manages.</summary>
    private const float FrameTime = 1 / 30f;

    private readonly Tally _all = new();
    private readonly SortedDictionary<string, Tally> _places = [];

    private static GameManager Game => GameManager.Instance;

    public void Measure(JsonObject report)
    {
        var window = session.OpenWindow(540, 960);
        session.FrameTime = FrameTime;
        // Subscribed before either meter, so that showing the frame falls within the measured
        // time.
        session.FrameEnded += () => window.Show(session.Stage, smooth: false);
        Load(report);

        using var meter = new FrameMeter(session);
        // Subscribed after the meter, so the meter has taken its readings before this counting
        // starts.
        session.FrameEnded += () => Count(window);
        var bot = new Bot(session);
        for (var end = session.Seconds + Seconds; session.Seconds < end;)
            bot.Act();

        meter.Report(report);
        _all.Report(report);
        report["places"] = new JsonObject(_places.Select(place => KeyValuePair.Create(place.Key, (JsonNode?)place.Value.Report([]))));
        report["peakResidentMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        report["driver"] = window.Driver;
    }

    private void Load(JsonObject report)
    {
        var save = StagedSave.Late(session.Game.Tuning, Quest, Level);
        // Loading has a meter of its own, disposed before play starts, so its slow frames stay out
        // of the play figures.
        using (var meter = new FrameMeter(session))
        {
            session.StartFrom(save);
            report["worstLoadingMs"] = Math.Round(meter.Milliseconds.Worst);
        }

        while (Game.ArmyController.RemainedCapacity > 0)
            session.PutSpider(SpiderType.Warrior, Game.Player.Position);
    }

    private void Count(GameWindow window)
    {
        var position = Game.Player.Position;
        // The first match wins: a paused frame counts as paused wherever the player stands, and
        // the nest goes before a camp.
        var place = GameTime.Scale == 0 ? "paused"
            : position.Length() < session.Game.Tuning.Map.NestRadius ? "nest"
            : Game.ZonesManager.Camps.Any(camp => Vector3.Distance(camp.Position, position) < CampRadius) ? "camp"
            : "field";
        _places.TryAdd(place, new());
        _places[place].Add(window.Counts);
        _all.Add(window.Counts);
    }
}
