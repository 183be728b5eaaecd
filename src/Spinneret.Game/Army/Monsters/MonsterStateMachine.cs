/*
 * Registers the states of a monster and starts it in InitState. States request one another by
 * type, so each must be added here.
 */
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
