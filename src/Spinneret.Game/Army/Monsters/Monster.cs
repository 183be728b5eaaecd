/*
 * Holds a monster's data and senses, while its state machine decides what it does. The states read
 * Model, StartPoint and FindEnemy, and Death pays the rewards before it moves the machine to its
 * death state.
 */
namespace Spinneret.Game.Army.Monsters;

/// <summary>Roams around the place where it appeared and attacks whatever of the colony comes near.</summary>
public abstract class Monster(MonsterParts parts) : Creature(parts), IPoisonable, IMonster
{
    public MonsterModel Model => parts.Model;

    public abstract int AttackAnimationsCount { get; }

    public Vector3 StartPoint { get; private set; }

    public bool IsPoisoned => parts.Poison.IsActive;

    public override float DamageRadiusModifier => Model.Width;

    public void SetStartPoint(Vector3 point) => Node.Position = StartPoint = point;

    /// <summary>
    /// Gives null when the nearest target is already dead, so callers need no check of their own.
    /// </summary>
    public IHealth? FindEnemy()
    {
        var nearest = Game.UnitsManager.GetNearestTarget(Position, Fraction.Spider, Model.Fight.DetectingRadius);
        return nearest is { HealthHandler.IsDead: false } ? nearest : null;
    }

    public void Poisoning() => parts.Poison.Begin();

    public void StopPoisoning() => parts.Poison.End();

    /// <summary>
    /// The cast needs InitStateMachine to return a MonsterStateMachine or a subclass, as Raider's
    /// override does. Removal from the game is left to DeathState.
    /// </summary>
    public override void Death()
    {
        foreach (var provider in parts.Providers)
            provider.GetReward();

        ((MonsterStateMachine)Machine).ToDeathState();
        PlaySound(SoundFxType.SpiderDead);
    }

    protected override CreatureStateMachine InitStateMachine() => new MonsterStateMachine(this);
}

public sealed class Scorpion(MonsterParts parts) : Monster(parts)
{
    public const int AttackAnimations = 4;

    public override int AttackAnimationsCount => AttackAnimations;
}

public sealed class Beetle(MonsterParts parts) : Monster(parts)
{
    public const int AttackAnimations = 2;

    public override int AttackAnimationsCount => AttackAnimations;
}
