/*
 * Attacks by launching poison projectiles at the target's position.
 */
namespace Spinneret.Game.Army.Spiders.States;

public sealed class ShooterAttackState(Shooter spider) : AttackState(spider)
{
    /// <summary>
    /// A building is attacked from half the distance: a reach of 8 becomes 4.
    /// </summary>
    protected override float Reach => Target is CampStructure ? base.Reach / 2 : base.Reach;

    protected override void DealDamage()
    {
        // Set before each shot, because Attack passes on the stored value.
        spider.ShooterWrapper.AttackPower = AttackPower;
        spider.ShooterWrapper.Attack<PoisonProjectile>(Target.Position);
    }
}
