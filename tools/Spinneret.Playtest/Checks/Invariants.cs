/*
 * Watches a session through its FrameEnded event and throws a PlaytestException, by way of
 * Require, when the game's state contradicts itself. Once the game is set up, Check looks at
 * currencies, booked places, the pause, the barn and the units in every tenth frame, and in every
 * 120th Sweep also goes over the live components. What may be so in passing goes through Tolerate,
 * which asks Suspects for how long the same problem has been named for the same subject. Dispose
 * ends the watching.
 */
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Checks;

/// <summary>What must hold at every moment of play. A broken one ends the run.</summary>
public sealed class Invariants : IDisposable
{
    private const int FramesBetweenChecks = 10;
    /// <summary>
    /// Must stay a multiple of FramesBetweenChecks, as Sweep is reached only from a frame that
    /// checks. It is 120 frames, or 2 seconds at 60 frames a second.
    /// </summary>
    private const int FramesBetweenSweeps = 12 * FramesBetweenChecks;
    private const float MapRadius = 110;
    private const float LowestPoint = -3;

    /// <summary>A spider that dies in flames first runs a few steps.</summary>
    private const float PanicSeconds = 5;

    private readonly Session _session;
    private readonly Suspects _suspects = new();
    /// <summary>
    /// Kept apart from _suspects because its rounds begin only with a sweep, not with each check.
    /// </summary>
    private readonly Suspects _runningDead = new();

    public Invariants(Session session) => (_session = session).FrameEnded += Check;

    private static GameManager Game => GameManager.Instance;

    public void Dispose() => _session.FrameEnded -= Check;

    private static void Require(bool holds, string problem)
    {
        if (!holds)
            throw new PlaytestException($"Broken invariant in quest {Game.QuestManager.GlobalIndex}: {problem}.");
    }

    /// <summary>
    /// A type that the army has no model for takes no places.
    /// </summary>
    private static int SlotsOf(SpiderType type) => Game.ArmyController.GetModelByType(type)?.RequiredSlots ?? 0;

    private void Check()
    {
        // While a game loads, the instance may be null or half set up; the pattern passes over
        // such frames.
        if (GameTime.Frame % FramesBetweenChecks != 0 || Game is not { Initialized: true, QuestManager.IsQuestslineInitalized: true })
            return;

        _suspects.BeginRound();
        Require(Math.Min(Math.Min(Game.Meat, Game.Mutagen), Math.Min(Game.BeastCoins, Game.SkipitsRVTickets)) >= 0 && Game.HealPotions >= 0,
            "a currency is negative");
        CheckBookings();
        CheckPause();
        CheckBarn();
        CheckUnits();
        if (GameTime.Frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>For what may be so in passing, but not for longer than some seconds on a clock.</summary>
    private void Tolerate(string problem, object subject, double clock, float seconds) =>
        Require(_suspects.Name(problem, subject, clock) <= seconds, $"{problem} ({subject})");

    private void CheckBookings()
    {
        // Places are added up from spiders, eggs and orders, plus those held while the player is
        // planting: two spiders of 2 places, one order of 1 and one place held make 6. Spiders
        // freed from cages are left out.
        var expected = Census.Living(withFreed: false).Concat(Census.Ordered()).Sum(SlotsOf)
            + ((Game.Player.CurrentState as PlantingState)?.BookedSlots ?? 0);
        Require(Game.ArmyController.BookedCapacity == expected, $"{Game.ArmyController.BookedCapacity} places are booked for {expected}");
    }

    private void CheckPause()
    {
        // The last cover stands for all of them in the message; a showing advertisement comes
        // last.
        var cover = Cover.Of(_session).LastOrDefault();
        if (Game.GamePaused && cover is null)
            Tolerate("the game is paused with nothing to resume it", Game.Player.CurrentState, GameTime.RealNow, 1);

        if (!Game.GamePaused && cover is not null)
            Tolerate("the game runs on unseen", cover, GameTime.RealNow, 0.5f);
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
            // The player is left out, since the rule below judges it apart and lets it be dead
            // during an IScene state.
            if (unit is not Player && (unit.HealthHandler.IsDead || !unit.Node.IsLive))
                Tolerate("something dead is still in the fight", unit.Node, GameTime.Now, 1.5f);
        }

        if (Game.Player.Health.IsDead && Game.Player.CurrentState is not IScene)
            Tolerate("the dead player goes on acting", Game.Player.CurrentState, GameTime.Now, 1);
    }

    /// <summary>Goes over the whole world, also what no list of units knows of.</summary>
    private void Sweep()
    {
        _runningDead.BeginRound();
        foreach (var component in _session.All<Component>().Where(component => component.IsLive))
        {
            var (node, position) = (component.Node, component.Position);
            // Squares cannot cancel each other out, so one sum finds a NaN or an infinity in
            // position, rotation or scale. The message is put together only for a component that
            // fails.
            if (!float.IsFinite(position.LengthSquared() + node.Rotation.LengthSquared() + node.LocalScale.LengthSquared()))
                Require(false, $"{node} is nowhere, at {position}");

            // The bounds apply to both the item and the walker, since the whole pattern is matched
            // before the && is applied.
            if (component is ProviderItem { IsCanBePickedUp: true } or Walker && (position.Length() > MapRadius || position.Y < LowestPoint))
                Require(false, $"{node} is off the map, at {position}");

            // This is looked at only in sweeps, so a body that walks on may be reported up to
            // about one sweep after the five seconds are over.
            if (component is Walker { IsDead: true, Agent.Enabled: true } dead && _runningDead.Name("", node, GameTime.Now) > PanicSeconds)
            {
                var state = (dead as Creature)?.Machine.State.GetType().Name ?? "no machine";
                Require(false, $"{node} walks on after its death, in {state}, at {position} toward {dead.Agent.Destination}");
            }
        }
    }
}
