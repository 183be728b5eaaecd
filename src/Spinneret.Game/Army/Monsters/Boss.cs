/*
 * Raises static events after the inherited spawn and death work is done. The events outlive each
 * boss, so a listener stays subscribed until it removes itself. Attack counts come from the
 * ordinary monster of the same kind.
 */
namespace Spinneret.Game.Army.Monsters;

/// <summary>A monster whose coming and going the rest of the game hears of.</summary>
public abstract class Boss(MonsterParts parts) : Monster(parts)
{
    public static event Action<Boss>? OnSpawned;

    public static event Action<Boss>? OnDead;

    public override void OnSpawn()
    {
        base.OnSpawn();
        OnSpawned?.Invoke(this);
    }

    public override void Death()
    {
        base.Death();
        OnDead?.Invoke(this);
    }
}

public sealed class ScorpionBoss(MonsterParts parts) : Boss(parts)
{
    public override int AttackAnimationsCount => Scorpion.AttackAnimations;
}

public sealed class BeetleBoss(MonsterParts parts) : Boss(parts)
{
    public override int AttackAnimationsCount => Beetle.AttackAnimations;
}
