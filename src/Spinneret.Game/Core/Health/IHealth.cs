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
