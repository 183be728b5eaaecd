/*
 * Breaks off the walk when an enemy is found, so that the idle state can request the attack.
 */
namespace Spinneret.Game.Army.Spiders.States;

public sealed class FighterMovementState(Warrior spider) : FollowerMovementState(spider)
{
    protected override bool IsInWaiting() => base.IsInWaiting() && spider.FindEnemy() is null;
}
