namespace Spinneret.Platform.Physics;

/// <summary>Keeps track of what is inside each trigger. Any handler may switch any collider off, so nothing is assumed.</summary>
internal sealed class TriggerContacts(PhysicsWorld world)
{
    private readonly Roster<Collider> _triggers = new();
    private readonly List<Collider> _near = [];
    private readonly List<Collider> _inside = [];
    private readonly List<Collider> _before = [];
    private int _round;

    public static void Begin(Collider trigger, Collider other)
    {
        if (!trigger.IsLive || !other.IsLive || trigger.IsTouching(other))
            return;

        trigger.Touch(other);
        other.Touch(trigger);

        // The visitor hears first: a shot that switches itself off must not leave it with an exit before its entry.
        other.RaiseEntered(trigger);
        if (trigger.IsLive)
            trigger.RaiseEntered(other);
    }

    public void Add(Collider trigger) => _triggers.Add(trigger);

    /// <summary>Takes any collider, and ends its contacts.</summary>
    public void Remove(Collider collider)
    {
        _triggers.Remove(collider);
        while (collider.Touching is [.., var other])
            End(collider, other);
    }

    public bool Sees(Collider trigger, Collider other) =>
        trigger.Node != other.Node && world.LayersMeet(trigger.Node.Layer, other.Node.Layer);

    public void Step()
    {
        foreach (var trigger in _triggers)
        {
            trigger.Sweeper?.Sweep();
            if (!trigger.IsLive)
                continue;

            FindInside(trigger);
            Report(trigger);
        }
    }

    private static void End(Collider one, Collider other)
    {
        if (!one.Untouch(other))
            return;

        other.Untouch(one);
        one.RaiseExited(other);
        other.RaiseExited(one);
    }

    private void FindInside(Collider trigger)
    {
        world.CatchUp();
        world.FindNear(trigger.Bounds, _near, trigger.PassesOver);
        _inside.Clear();
        _round++;
        foreach (var other in _near)
        {
            if (Sees(trigger, other) && trigger.Hull.Overlaps(other.Hull))
            {
                _inside.Add(other);
                other.FoundInRound = _round;
            }
        }

        // Only what is inside is put in order; in a crowd a small trigger's search finds far more.
        ColliderGrid.Sort(trigger.Bounds, _inside);
    }

    private void Report(Collider trigger)
    {
        _before.Clear();
        _before.AddRange(trigger.Touching);
        foreach (var other in _before)
        {
            if (other.FoundInRound != _round)
                End(trigger, other);
        }

        foreach (var other in _inside)
        {
            Begin(trigger, other);
            if (trigger.IsLive && other.IsLive)
                other.RaiseStayed(trigger);

            if (trigger.IsLive && other.IsLive)
                trigger.RaiseStayed(other);
        }
    }
}
