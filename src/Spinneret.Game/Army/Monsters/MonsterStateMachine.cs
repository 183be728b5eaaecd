using Spinneret.Game.Army.Monsters.States;

namespace Spinneret.Game.Army.Monsters;

public class MonsterStateMachine : CreatureStateMachine
{
    public MonsterStateMachine(Monster monster) : base(new InitState(monster))
    {
        Add(new IdleState(monster));
        Add(new MovementState(monster));
        Add(new AttackState(monster));
        Add(new DeathState(monster));
    }

    public void ToDeathState() => RequestDeath<DeathState>();
}

public sealed class RaiderStateMachine : MonsterStateMachine
{
    public RaiderStateMachine(Raider raider) : base(raider)
    {
        Add<IdleState>(new RaiderIdleState(raider));
        Add<MovementState>(new RaiderMovementState(raider));
        Add(new CocoonTheftState(raider));
    }
}
