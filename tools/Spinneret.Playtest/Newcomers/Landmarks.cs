namespace Spinneret.Playtest.Newcomers;

/// <summary>
/// What a person remembers of places once seen: the nest's web, hole and spring, the prices on the ground and the
/// camps. Nothing that walks is remembered, and a camp is forgotten once it is seen to have fallen.
/// </summary>
public sealed class Landmarks
{
    private readonly Dictionary<Node, (Vector3 Place, CampType Type, CampVariant Variant)> _camps = [];
    private readonly Dictionary<PurchasingArea, (Vector3 Place, int Price)> _prices = [];

    /// <summary>The nest's round wall is about this far from its middle; well inside and well outside lie either side.</summary>
    private const float WellInside = 11;
    private const float WellOutside = 16;
    private const float WallRadius = 14;
    private const float SameGate = 4;
    private const float InTheGap = 1.5f;

    /// <summary>How far round the wall one step outside it goes, in radians.</summary>
    private const float StepRound = MathF.PI / 4;

    /// <summary>How long and how far round a place where the spider died it is kept away from, unless sent there.</summary>
    private const float DreadSeconds = 300;
    private const float DreadRadius = 30;

    private readonly List<Vector3> _gates = [];
    private readonly List<(Vector3 Place, double At)> _deaths = [];
    private readonly Dictionary<Type, double> _visits = [];
    private bool _wasInside = true;
    private Vector3? _onTheWall;

    public Vector3? Home { get; private set; }


    public Vector3? Web { get; private set; }

    public Vector3? Hole { get; private set; }

    public Vector3? Spring { get; private set; }

    /// <summary>Hatchlings last seen in the nest beyond the cocoons in its web: they grow up only on a cocoon.</summary>
    public int Hungry { get; private set; }

    /// <summary>Takes in what is in view now.</summary>
    public void Look(Eyes eyes, IEnumerable<Camp> camps)
    {
        Home ??= eyes.Me;
        Pass(eyes.Me);
        Web = eyes.Web?.Position.ResetY() ?? Web;
        Hole = eyes.Hole?.Position.ResetY() ?? Hole;
        Spring = eyes.Spring?.Position.ResetY() ?? Spring;
        if (eyes.CocoonsInWeb is { } cocoons)
            Hungry = Math.Max(0, eyes.Hatchlings.Count() - cocoons);

        var inView = eyes.Prices.ToDictionary(each => each.Area, each => each.Price);
        foreach (var (area, seen) in _prices)
        {
            if (!inView.ContainsKey(area) && eyes.Sees(seen.Place))
                _prices.Remove(area);
        }

        foreach (var (area, price) in inView)
            _prices[area] = (area.Position.ResetY(), price);

        foreach (var camp in camps)
        {
            if (!eyes.Sees(camp.Position))
                continue;

            if (camp is not { IsLive: true, IsDead: false })
            {
                _camps.Remove(camp.Node);
                continue;
            }

            // What was remembered on this spot from before a restart is this camp.
            NoCampAt(camp.Position.ResetY());
            _camps[camp.Node] = (camp.Position.ResetY(), camp.Type, camp.Variant);
        }
    }

    /// <summary>The middle of the nest's round wall, once the nest has been seen.</summary>
    public Vector3? Nest => Web is null ? null : Vector3.Zero;

    /// <summary>Whether two places lie on the same side of the nest's wall.</summary>
    public bool AreTogether(Vector3 one, Vector3 other) =>
        Nest is not { } nest || (Vector3.Distance(one, nest) < WallRadius) == (Vector3.Distance(other, nest) < WallRadius);

    /// <summary>
    /// Where to walk first on the way to a place: a gap in the nest's wall that it has been through before, when the
    /// wall lies between, then a step through it; outside, round the wall rather than into it.
    /// </summary>
    public Vector3 WayTo(Vector3 place, Vector3 from)
    {
        if (Nest is not { } nest)
            return place;

        var (isInside, isGoalInside) = (Vector3.Distance(from, nest) < WallRadius, Vector3.Distance(place, nest) < WallRadius);
        if (isInside == isGoalInside)
            return isInside || !IsAcrossTheNest(from, place, nest) ? place : RoundTheWall(from, place, nest);

        if (_gates.Count == 0)
            return place;

        var gate = _gates.MinBy(gate => Vector3.Distance(from, gate) + Vector3.Distance(gate, place));
        if (Vector3.Distance(gate, from) >= InTheGap)
            return gate;

        var outward = (gate - nest).ResetY().Normalized();
        return nest + outward * (isInside ? WellOutside + 1 : WellInside - 1);
    }

    private static bool IsAcrossTheNest(Vector3 from, Vector3 place, Vector3 nest)
    {
        var line = (place - from).ResetY();
        var along = line.LengthSquared() == 0 ? 0 : Math.Clamp(Vector3.Dot(nest - from, line) / line.LengthSquared(), 0, 1);
        return Vector3.Distance(from + line * along, nest) < WallRadius + 1;
    }

    // A step along a ring just outside the wall, the shorter way round toward the place.
    private static Vector3 RoundTheWall(Vector3 from, Vector3 place, Vector3 nest)
    {
        var (at, goal) = (MathF.Atan2(from.Z - nest.Z, from.X - nest.X), MathF.Atan2(place.Z - nest.Z, place.X - nest.X));
        var turn = MathF.IEEERemainder(goal - at, MathF.Tau);
        var angle = at + Math.Clamp(turn, -StepRound, StepRound);
        return nest + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (WellOutside + 2);
    }

    /// <summary>Told of every step, so that no way through the wall is missed.</summary>
    public void Pass(Vector3 me)
    {
        if (Nest is not { } nest)
            return;

        // A gap is where it was on the wall's line last, when it got through from one side to the other.
        var distance = Vector3.Distance(me, nest);
        if (distance is > WallRadius - 1 and < WallRadius + 1)
            _onTheWall = me;

        if (distance is > WellInside and < WellOutside)
            return;

        var isInside = distance < WellInside;
        if (isInside != _wasInside && _onTheWall is { } gap && !_gates.Exists(gate => Vector3.Distance(gate, gap) < SameGate))
            _gates.Add(gap);

        _wasInside = isInside;
    }

    /// <summary>When a page was last looked at, also before a restart.</summary>
    public double LastVisit(TabView page) => _visits.GetValueOrDefault(page.GetType(), double.NegativeInfinity);

    public void Visit(TabView page, double now) => _visits[page.GetType()] = now;

    /// <summary>The web would take no more cocoons: the hatchlings have what it can give.</summary>
    public void Fed() => Hungry = 0;

    /// <summary>
    /// Places are kept over a restart, and so are the camps, which stand where they stood or in a slot beside; the
    /// prices on the ground are new.
    /// </summary>
    public Landmarks Renewed()
    {
        _prices.Clear();
        return this;
    }

    /// <summary>The nearest price seen on the ground, not yet seen paid, of at most so much meat.</summary>
    public Vector3? Price(int most, Vector3 from) => _prices.Values
        .Where(each => each.Price <= most)
        .Select(each => (Vector3?)each.Place).MinBy(place => Vector3.Distance(place!.Value, from));

    /// <summary>The nearest camp remembered; with <paramref name="now"/>, none near where the spider died lately.</summary>
    public Vector3? Camp(Func<CampType, CampVariant, bool> wanted, Vector3 from, double? now = null) => _camps.Values
        .Where(each => wanted(each.Type, each.Variant) && (now is not { } time || !IsDreaded(each.Place, time)))
        .Select(each => (Vector3?)each.Place).MinBy(place => Vector3.Distance(place!.Value, from));

    /// <summary>Where the spider died, and when; a person stays away from there for a while.</summary>
    public void Died(Vector3 place, double now) => _deaths.Add((place, now));

    private bool IsDreaded(Vector3 camp, double now) =>
        _deaths.Exists(death => now - death.At < DreadSeconds && Vector3.Distance(death.Place, camp) < DreadRadius);

    /// <summary>Arrived where a camp was and found none: it fell out of sight.</summary>
    public void NoCampAt(Vector3 place)
    {
        foreach (var (node, each) in _camps)
        {
            if (Vector3.Distance(each.Place, place) < 1)
                _camps.Remove(node);
        }
    }
}
