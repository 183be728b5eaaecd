namespace Spinneret.Game.Army.Spawners;

public interface ISpawner
{
    void Spawn();
}

public interface IUnitSpawner : ISpawner
{
    /// <summary>Its camp has been placed.</summary>
    void Enable();

    /// <summary>Its camp has fallen.</summary>
    void Disable();
}

/// <summary>Puts units on a ring around itself.</summary>
public abstract class UnitSpawner : GameComponent, IUnitSpawner
{
    public float MinRadius { get; init; } = 2;

    public float MaxRadius { get; init; } = 5;

    public virtual void Enable()
    {
    }

    public virtual void Disable()
    {
    }

    public virtual void Spawn()
    {
    }

    protected Vector3 PointOnRing() => Position.GetPointInRandomRadius(Rng.Angle, MinRadius, MaxRadius);
}
