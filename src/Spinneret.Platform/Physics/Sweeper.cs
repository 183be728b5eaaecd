namespace Spinneret.Platform.Physics;

/// <summary>
/// Makes the trigger of a fast mover enter everything along its path, in order. A shot calls <see cref="Restart"/> at the
/// muzzle, <see cref="Sweep"/> after each move, and <see cref="Restart"/> again in the handler of the hit that ends it.
/// </summary>
public sealed class Sweeper
{
    // A trigger that is stopped at a contact rests this far inside, or it would leave and enter again at the least stir.
    private const float Bite = 0.2f;

    private readonly Collider _trigger;
    private readonly List<Collider> _near = [];
    private readonly List<(float Share, long Rank, Collider Other)> _met = [];
    private Vector3? _origin;
    private bool _reporting;
    private bool _ended;

    public Sweeper(Collider trigger) => (_trigger, trigger.Sweeper) = (trigger, this);

    /// <summary>The path begins anew where the node is now. From a handler, this ends the sweep at that contact.</summary>
    public void Restart() => (_origin, _ended) = (_trigger.Position, true);

    /// <summary>
    /// Reports the contacts up to the node's present position; every physics step does so too. During a handler the node
    /// stands at the contact, and it stays there if the handler restarts the path or switches the trigger off.
    /// </summary>
    public void Sweep()
    {
        if (!_trigger.IsLive || _reporting)
            return;

        var to = _trigger.Position;
        var from = _origin ?? to;
        _origin = to;
        if (from == to)
            return;

        FindContacts(to - from);
        if (_met.Count > 0)
            Report(from, to);
    }

    internal void Forget() => (_origin, _ended) = (null, true);

    private void FindContacts(Vector3 move)
    {
        var end = _trigger.PresentHull();
        var start = end with { Center = end.Center - move };
        _met.Clear();

        // In a throng a path passes near many and meets few, so only those it meets are ranked. Those met at one share are
        // heard in the order a search lists them.
        var path = start.Bounds.With(end.Bounds);
        Stage.Current.Physics.FindNear(path, _near, _trigger.PassesOver);
        var (from, reach) = (start.Bounds.Center, start.Bounds.Size / 2 + new Vector3(Bite));
        foreach (var other in _near)
        {
            if (!new Bounds(other.Bounds.Min - reach, other.Bounds.Max + reach).IsCrossedBy(from, move))
                continue;

            if (!Stage.Current.Physics.Triggers.Sees(_trigger, other) || start.Meets(other.Hull, move) is not { } share)
                continue;

            var rank = ColliderGrid.RankIn(path, other);
            var place = _met.Count;
            while (place > 0 && (_met[place - 1].Share, _met[place - 1].Rank).CompareTo((share, rank)) > 0)
                place--;

            _met.Insert(place, (share, rank, other));
        }
    }

    private void Report(Vector3 from, Vector3 to)
    {
        (_reporting, _ended) = (true, false);
        foreach (var (share, _, other) in _met)
        {
            _trigger.Node.Position = Vectors.MoveTowards(Vector3.Lerp(from, to, share), to, Bite);
            TriggerContacts.Begin(_trigger, other);
            if (_ended)
                break;
        }

        _reporting = false;
        if (!_ended)
            _trigger.Node.Position = to;
    }
}
