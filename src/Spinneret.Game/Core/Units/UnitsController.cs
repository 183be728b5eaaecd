namespace Spinneret.Game.Core.Units;

/// <summary>The side that a query looks for.</summary>
public enum Fraction
{
    Spider,
    Human,
}

/// <summary>
/// A list of things that can be attacked, and the questions of which is nearest. Of two equally near, the older wins.
/// </summary>
public class UnitsController
{
    private readonly List<IHealth> _units = [];
    private readonly UnitPlaces _places = new();

    public ListView<IHealth> Units => new(_units);

    public virtual int UnitsCount => _units.Count;

    public void Add(IHealth unit)
    {
        if (_places.Contains(unit))
            return;

        _units.Add(unit);
        _places.Add(unit);
    }

    public void Remove(IHealth unit)
    {
        if (!_places.Contains(unit))
            return;

        _units.Remove(unit);
        _places.Remove(unit);
    }

    /// <param name="withRadius">Whether only what is within the radius counts.</param>
    public IHealth? GetNearest(Vector3 origin, float radius, bool withRadius, Type? excluded = null) =>
        _places.GetNearest(origin, withRadius ? radius : float.PositiveInfinity, excluded);

    public IHealth? GetNearestInFOV(Node origin, float radius, float fieldOfView) =>
        _places.GetNearestInFOV(origin.Position, origin.Forward, radius, fieldOfView);

    /// <summary>The units within a distance of a point, edge included, that the test lets count; it stops at enough.</summary>
    public int CountWithin(Vector3 center, float radius, Predicate<IHealth> counts, int enough = int.MaxValue) =>
        _places.CountWithin(center, radius, counts, enough);

    /// <summary>Takes a unit from its pool and registers it.</summary>
    public T? GetUnit<T>(PoolType pool) where T : PoolableObject, IHealth
    {
        var unit = PoolManager.Instance.GetItem<T>(pool);
        if (unit is not null)
            Add(unit);

        return unit;
    }

    /// <summary>Unregisters at once; the body goes back to its pool after the delay.</summary>
    public void DelayedRemove<T>(T unit, float delay) where T : PoolableObject, IHealth
    {
        Remove(unit);
        unit.Run(TimerCoroutine.Waiter(unit.Release, delay));
    }
}
