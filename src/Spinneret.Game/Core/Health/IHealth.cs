namespace Spinneret.Game.Core.Health;

/// <summary>Anything that can be attacked.</summary>
public interface IHealth
{
    Node Node { get; }

    Vector3 Position { get; }

    HealthHandler HealthHandler { get; }

    /// <summary>Its own radius, which an attacker adds to its reach.</summary>
    float DamageRadiusModifier { get; }

    void GetDamage(int damage);

    void Death();
}

public interface IBurnable
{
    Node FireParticle { get; }

    bool IsBurning { get; }

    void Burning();

    void StopBurning();
}

public interface IPoisonable
{
    bool IsPoisoned { get; }

    void Poisoning();

    void StopPoisoning();
}

/// <summary>What the humans' bullets hit.</summary>
public interface ISpider;

/// <summary>What the colony's shots hit: humans and their buildings.</summary>
public interface IHuman;

/// <summary>What the colony's shots hit besides.</summary>
public interface IMonster;

public static class RangeRule
{
    /// <summary>Whether a target is within a reach of an origin, its own radius counted.</summary>
    public static bool IsWithin(this IHealth target, Vector3 origin, float radius) =>
        Vector3.DistanceSquared(origin, target.Position) <= (radius + target.DamageRadiusModifier).GetSqr();
}
