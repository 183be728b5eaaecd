/*
 * Feeds the monster's figures to the inherited chase, and returns to idling when that gives up.
 */
namespace Spinneret.Game.Army.Monsters.States;

public sealed class AttackState(Monster monster) : ChaseAndStrikeState(monster, monster.Model.Fight)
{
    protected override int AttackPower => monster.Model.AttackPower;

    protected override int AttackAnimationsCount => monster.AttackAnimationsCount;

    protected override void GiveUp() => Request<IdleState>();
}
