/*
 * Registers raider versions under the IdleState and MovementState keys, so requests made by shared
 * states reach them too.
 */
using Spinneret.Game.Army.Monsters.States;

namespace Spinneret.Game.Army.Monsters;

public sealed class RaiderStateMachine : MonsterStateMachine
{
    public RaiderStateMachine(Raider raider) : base(raider)
    {
        Add<IdleState>(new RaiderIdleState(raider));
        Add<MovementState>(new RaiderMovementState(raider));
        Add(new CocoonTheftState(raider));
    }
}
