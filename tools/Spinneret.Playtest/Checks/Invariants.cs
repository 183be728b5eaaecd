using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Checks;

/// <summary>What must hold at every moment of play. A broken one ends the run.</summary>
public sealed class Invariants : IDisposable
{
    private const int FramesBetweenChecks = 10;
    private const float MapRadius = 110;

    private readonly Session _session;
    private readonly Dictionary<(string, object), double> _suspects = [];
    private readonly HashSet<(string, object)> _seen = [];

    public Invariants(Session session) => (_session = session).FrameEnded += Check;

    private static GameManager Game => GameManager.Instance;

    public void Dispose() => _session.FrameEnded -= Check;

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new PlaytestException($"Broken invariant in quest {Game.QuestManager.GlobalIndex}: {problem}.");
    }

    private static int SlotsOf(SpiderType type) => Game.ArmyController.GetModelByType(type).RequiredSlots;

    private void Check()
    {
        if (GameTime.Frame % FramesBetweenChecks != 0 || Game is not { Initialized: true, QuestManager.IsQuestslineInitalized: true })
            return;

        _seen.Clear();
        Require(Math.Min(Math.Min(Game.Meat, Game.Mutagen), Math.Min(Game.BeastCoins, Game.SkipitsRVTickets)) >= 0 && Game.HealPotions >= 0,
            "a currency is negative");
        CheckBookings();
        CheckPause();
        CheckBarn();
        CheckUnits();
        foreach (var cleared in _suspects.Keys.Where(key => !_seen.Contains(key)).ToList())
            _suspects.Remove(cleared);
    }

    /// <summary>For what may be so in passing, but not for longer than some seconds on a clock.</summary>
    private void Tolerate(string problem, object subject, double clock, float seconds)
    {
        _seen.Add((problem, subject));
        _suspects.TryAdd((problem, subject), clock);
        Require(clock - _suspects[(problem, subject)] <= seconds, $"{problem} ({subject})");
    }

    private void CheckBookings()
    {
        var units = Game.UnitsManager;
        var expected = units.SpidersController.Units.OfType<Spider>().Where(spider => spider is { IsDead: false, IsFromCage: false })
                .Sum(spider => SlotsOf(spider is Child child ? child.ConfigType : spider.Type))
            + units.EggsController.Units.OfType<Egg>().Sum(egg => egg.TargetSpider?.RequiredSlots ?? 0)
            + Game.OvipositorModel.BuildQueue.Sum(SlotsOf)
            + (Game.OvipositorModel.KindUnderWay is { } kind ? SlotsOf(kind) : 0)
            + ((Game.Player.CurrentState as PlantingState)?.BookedSlots ?? 0);
        Require(Game.ArmyController.BookedCapacity == expected, $"{Game.ArmyController.BookedCapacity} places are booked for {expected}");
    }

    private void CheckPause()
    {
        var canResume = _session.Stage.Publisher.Ads.Showing is not null
            || Game.DialogsManager.OpenDialogs.Any(dialog => dialog.Node.IsLive)
            || Game.DialogsManager.GetDialog<RateUsDialog>() is { Node.IsLive: true }
            || Game.GameScreen.Tabs.GetActiveTab() is { Node.IsLive: true }
            || Game.GameScreen.LevelUpDialog.Node.IsLive;
        if (Game.GamePaused && !canResume)
            Tolerate("the game is paused with nothing to resume it", Game.Player.CurrentState, GameTime.RealNow, 1);
    }

    // An emptied place keeps its remains for a little over twelve seconds.
    private void CheckBarn()
    {
        foreach (var point in Game.NestMediator.Barn.Points.Where(point => point is { IsFreeForBooking: false, WithCocoon: false }))
            Tolerate("a barn place is booked with nothing on its way", point, GameTime.Now, 14);
    }

    private void CheckUnits()
    {
        var units = Game.UnitsManager;
        foreach (var unit in units.SpidersController.Units.Concat(units.HumansController.Units))
        {
            Require(unit.Position.Length() < MapRadius, $"{unit.Node} is off the map, at {unit.Position}");
            if (unit is not Player && (unit.HealthHandler.IsDead || !unit.Node.IsLive))
                Tolerate("something dead is still in the fight", unit.Node, GameTime.Now, 1.5f);
        }

        foreach (var body in units.HumansController.DeadHumans.Units.OfType<Human>())
            Require(!body.Agent.Enabled, $"{body.Node} walks on after its death");

        if (Game.Player.Health.IsDead && Game.Player.CurrentState is not IScene)
            Tolerate("the dead player goes on acting", Game.Player.CurrentState, GameTime.Now, 1);
    }
}
