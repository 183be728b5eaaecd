/*
 * Picks weighted random antics and runs them on one session, one per call of Act. Longer antics go
 * through During, which repeats a step and compares the surprise count of Sightings before and
 * after it, sometimes pouncing on a change. That count moves only if the owner has Sightings look
 * at the frames. All the helpers share one Random, so a seed fixes the sequence of draws.
 */
using Spinneret.Game.World.Cages;
using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Monkeys;

/// <summary>Draws one antic after another by lot. Spells of the bot's sensible play carry it along the quest chain.</summary>
public sealed class Monkey
{
    private const double PounceChance = 0.5;

    private readonly Session _session;
    private readonly Random _dice;
    private readonly Sightings _sightings;
    private readonly Fingers _fingers;
    private readonly Mishaps _mishaps;
    private readonly Bot _bot;
    private readonly Walk _walk;
    /// <summary>
    /// Lots are relative weights; they need not add up to a round number, since Act sums them.
    /// </summary>
    private readonly (string Name, int Lots, Action Do)[] _antics;

    public Monkey(Session session, Random dice, Sightings sightings)
    {
        (_session, _dice, _sightings) = (session, dice, sightings);
        (_fingers, _mishaps, _bot, _walk) = (new(session, dice), new(session, dice), new(session), new(new(session), dice));
        _antics =
        [
            ("tap anywhere", 30, _fingers.TapAnywhere),
            ("tap a button", 90, _fingers.TapButton),
            ("drum", 25, _fingers.Drum),
            ("hold a button", 8, _fingers.HoldButton),
            ("drag", 25, _fingers.Drag),
            ("turn the wheel", 10, _fingers.TurnWheel),
            ("wait", 12, () => During(6, session.RunFrame)),
            ("play", 30, () => During(40, _bot.Act)),
            ("visit", 12, Visit),
            ("court death", 3, CourtDeath),
            ("leave the window", 8, _mishaps.LeaveWindow),
            ("resize", 5, _mishaps.Resize),
            ("change the frame rate", 5, _mishaps.ChangeFrameRate),
            ("upset the advertisements", 8, _mishaps.UpsetAds),
            ("restart", 2, _mishaps.Restart),
        ];
    }

    public TextWriter? Trace { get; init; }

    public int Restarts => _mishaps.Restarts;

    private static GameManager Game => GameManager.Instance;

    public void Act()
    {
        var lot = _dice.Next(_antics.Sum(antic => antic.Lots));
        // The lambda takes each antic's lots off the draw until it falls below zero, which relies
        // on First testing in order. A draw of 130 becomes 100 after "tap anywhere", 10 after "tap
        // a button" and -15 at "drum", which is chosen.
        var (name, _, act) = _antics.First(antic => (lot -= antic.Lots) < 0);
        Do(name, act);
    }

    /// <summary>
    /// Pounces come through here too, so the trace shows them beside the antics they interrupt.
    /// </summary>
    private void Do(string name, Action act)
    {
        Trace?.WriteLine($"{_session.Seconds,7:0.00} {name}");
        act();
    }

    /// <summary>Repeats a step for a while, and often pounces on whatever has just begun: that is when things break.</summary>
    private void During(float mostSeconds, Action step)
    {
        // The length is drawn once, anywhere from nothing to mostSeconds; a step that is under way
        // is not cut short.
        for (var end = _session.Seconds + _dice.NextDouble() * mostSeconds; _session.Seconds < end;)
        {
            // Read afresh before each step, so surprises caused by a pounce do not set off another
            // one.
            var surprises = _sightings.Surprises;
            step();
            if (_sightings.Surprises != surprises && _dice.NextDouble() < PounceChance)
                Pounce();
        }
    }

    private void Pounce()
    {
        // Half the time the factor is 0 and it pounces at once; otherwise it waits up to 3 seconds
        // first.
        _session.RunSeconds(_dice.Next(2) * _dice.NextSingle() * 3);
        if (_dice.Next(25) == 0)
            Do("pounce: restart", _mishaps.Restart);
        else
            Do("pounce: drum", _fingers.Drum);
    }

    private void Visit()
    {
        Node[] sights =
        [
            .. _session.All<Component>()
                .Where(each => each is { IsLive: true } and (Camp or PurchasingArea or HavenWrapper or FillingZone or Tower or Cage or Hole or Barn))
                .Select(each => each.Node),
        ];
        // One visit in five goes to a random spot up to 120 from the origin instead of a sight.
        // The place is drawn before walking, so the whole visit has one goal.
        var place = _dice.Next(5) == 0 ? Vector3.Zero.GetPointInRadius(_dice.Next(360), _dice.Next(120)) : _dice.Pick(sights).Position;
        WalkOn(() => new("visit", place), mostSeconds: 20);
    }

    // A spider that keeps walking never bites back.
    private void CourtDeath() => WalkOn(
        () => new(
            "court death",
            Game.UnitsManager.HumansController.Units.Where(enemy => enemy is Monster or (Human and not CivilHuman))
                .MaxBy(enemy => enemy.HealthHandler.MaxHealth)?.Position ?? default,
            Reach: 0),
        mostSeconds: 60);

    /// <summary>
    /// The errand is built anew for each step, which lets "court death" follow an enemy that moves
    /// or pick another when it dies. While the game is paused walking is no use, so the bot acts
    /// instead.
    /// </summary>
    private void WalkOn(Func<Errand> errand, float mostSeconds) => During(mostSeconds, () =>
    {
        if (Game.GamePaused)
            _bot.Act();
        else
            _walk.Step(errand());
    });
}
