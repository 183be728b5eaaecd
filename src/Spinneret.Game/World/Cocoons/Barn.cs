namespace Spinneret.Game.World.Cocoons;

/// <summary>The nest's store of cocoons. A place is booked before a cocoon is sent to it.</summary>
public sealed class Barn : Component
{
    private readonly BarnPoint[] _points;
    private readonly List<BarnPoint> _availableCocoons = [];

    public Barn(IEnumerable<BarnCocoon> cocoons) => _points = [.. cocoons.Select(cocoon => new BarnPoint(this, cocoon))];

    public IReadOnlyList<BarnPoint> Points => _points;

    public bool IsFull => !Array.Exists(_points, static point => point.IsFreeForBooking);

    /// <summary>A cocoon hangs here, claimed or not.</summary>
    public bool HasCocoon => Array.Exists(_points, static point => point.WithCocoon);

    /// <summary>The point holds a cocoon that nobody has claimed.</summary>
    public bool IsAvailable(BarnPoint point) => _availableCocoons.Contains(point);

    /// <summary>Books a free place, if there is one.</summary>
    public BarnPoint? GetPoint()
    {
        if (IsFull)
            return null;

        var point = Rng.Pick(Array.FindAll(_points, static point => point.IsFreeForBooking));
        point.BookPoint();
        return point;
    }

    /// <summary>Claims a stored cocoon, if there is one; <see cref="AddCocoon"/> gives it back.</summary>
    public BarnPoint? GetCocoon()
    {
        var point = GetCocoonWithoutBooking();
        if (point is not null)
            RemoveCocoon(point);

        return point;
    }

    public BarnPoint? GetCocoonWithoutBooking() => _availableCocoons is [] ? null : Rng.Pick(_availableCocoons);

    public void AddCocoon(BarnPoint point) => _availableCocoons.SafeAdd(point);

    public void RemoveCocoon(BarnPoint point) => _availableCocoons.SafeRemove(point);

    /// <summary>Cocoons in flight and those that a hatchling has claimed are not kept.</summary>
    public void Save(NestData data) => data.CocoonsCount = _availableCocoons.Count;

    public void Load(NestData data)
    {
        for (var i = 0; i < data.CocoonsCount && !IsFull; i++)
            StoreOne();
    }

    protected override void OnFrame()
    {
        if (Stage.Current.Keyboard.WentDown(Key.J))
            StoreOne();
    }

    private void StoreOne() => GetPoint()?.AddCocoon(BarnCocoon.HangingAngles());
}
