namespace Spinneret.Playtest.Newcomers;

/// <summary>
/// What a person remembers of places once seen: the nest's web, hole and spring, the prices on the ground and the
/// camps. Nothing that walks is remembered, and a camp is forgotten once it is seen to have fallen.
/// </summary>
public sealed class Landmarks
{
    private readonly Dictionary<Node, (Vector3 Place, CampType Type, CampVariant Variant)> _camps = [];
    private readonly Dictionary<PurchasingArea, Vector3> _prices = [];

    public Vector3? Home { get; private set; }

    public Vector3? Web { get; private set; }

    public Vector3? Hole { get; private set; }

    public Vector3? Spring { get; private set; }

    /// <summary>Takes in what is in view now.</summary>
    public void Look(Eyes eyes, IEnumerable<Camp> camps)
    {
        Home ??= eyes.Me;
        Web = eyes.Web?.Position.ResetY() ?? Web;
        Hole = eyes.Hole?.Position.ResetY() ?? Hole;
        Spring = eyes.Spring?.Position.ResetY() ?? Spring;
        var inView = eyes.Prices.Select(each => each.Area).ToHashSet();
        foreach (var (area, place) in _prices)
        {
            if (!inView.Contains(area) && eyes.Sees(place))
                _prices.Remove(area);
        }

        foreach (var area in inView)
            _prices[area] = area.Position.ResetY();

        foreach (var camp in camps)
        {
            if (!eyes.Sees(camp.Position))
                continue;

            if (camp is { IsLive: true, IsDead: false })
                _camps[camp.Node] = (camp.Position.ResetY(), camp.Type, camp.Variant);
            else
                _camps.Remove(camp.Node);
        }
    }

    /// <summary>Places are kept over a restart; the things in them are new.</summary>
    public Landmarks Renewed()
    {
        _camps.Clear();
        _prices.Clear();
        return this;
    }

    /// <summary>A price seen on the ground, not yet seen paid.</summary>
    public Vector3? Price(Func<PurchasingArea, bool> wanted, Vector3 from) => _prices
        .Where(each => wanted(each.Key))
        .Select(each => (Vector3?)each.Value).MinBy(place => Vector3.Distance(place!.Value, from));

    public Vector3? Camp(Func<CampType, CampVariant, bool> wanted, Vector3 from) => _camps.Values
        .Where(each => wanted(each.Type, each.Variant))
        .Select(each => (Vector3?)each.Place).MinBy(place => Vector3.Distance(place!.Value, from));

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
