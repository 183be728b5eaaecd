/*
 * A projectile that shows its particle for half a second once it finishes, and only then calls
 * Release.
 */
namespace Spinneret.Game.Army.Projectiles;

public sealed class SpikeProjectile(Node particle) : Projectile
{
    private const float StuckSeconds = 0.5f;

    public override void OnDespawn()
    {
        // A reused projectile must not start with its particle showing.
        particle.Active = false;
        base.OnDespawn();
    }

    protected override void Finish()
    {
        particle.Active = true;
        Run(TimerCoroutine.Waiter(Release, StuckSeconds));
    }
}
