/*
 * Flies the inherited arc and stays where it stopped for half a second before its release, with
 * sounds at launch and impact.
 */
namespace Spinneret.Game.Army.Projectiles;

public sealed class ArrowProjectile : Projectile
{
    private const float StuckSeconds = 0.5f;

    public override void Launch(Vector3 target, Vector3 startPoint, int attackPower)
    {
        base.Launch(target, startPoint, attackPower);
        PlaySound(SoundFxType.ArrowShoot);
    }

    protected override void Finish()
    {
        PlaySound(SoundFxType.ArrowImpact);
        Run(TimerCoroutine.Waiter(Release, StuckSeconds));
    }
}
