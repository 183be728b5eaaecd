/*
 * Adds poison after the base damage, so a target killed by that hit gets none.
 */
namespace Spinneret.Game.Players.States;

public class PoisonAttackState(Player player) : AttackState(player)
{
    protected virtual bool IsVenomous => true;

    protected override void DealDamage()
    {
        base.DealDamage();
        if (IsVenomous && !Target.HealthHandler.IsDead)
            (Target as IPoisonable)?.Poisoning();
    }
}
