/*
 * Idles near the player like other followers, but stops waiting once an enemy is found.
 */
namespace Spinneret.Game.Army.Spiders.States;

public sealed class FighterIdleState(Warrior spider) : IdleState(spider)
{
    protected override bool IsInWaiting() => base.IsInWaiting() && spider.FindEnemy() is null;

    protected override void ExitState()
    {
        // The search is repeated because the wait may also have ended with the walk.
        if (spider.FindEnemy() is { HealthHandler.IsDead: false } enemy)
            Request<AttackState>(enemy);
        else
            base.ExitState();
    }
}
