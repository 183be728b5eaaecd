/*
 * Launches a pooled projectile from where the muzzle is at the moment of the shot, with the
 * AttackPower set beforehand.
 */
namespace Spinneret.Game.Army.Projectiles;

/// <summary>Fires pooled projectiles from a muzzle.</summary>
public sealed class ShooterWrapper(Node projectilePoint)
{
    public int AttackPower { get; set; }

    /// <summary>
    /// When the pool gives null, no shot is fired.
    /// </summary>
    public void Attack<T>(Vector3 target) where T : Projectile =>
        PoolManager.Instance.GetItem<T>(PoolType.Other)?.Launch(target, projectilePoint.Position, AttackPower);
}
