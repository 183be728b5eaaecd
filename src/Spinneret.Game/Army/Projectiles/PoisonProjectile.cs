/*
 * Flies the inherited arc, poisons a struck unit that can be poisoned, and leaves a blot after hit
 * or miss.
 */
namespace Spinneret.Game.Army.Projectiles;

public sealed class PoisonProjectile : Projectile
{
    private const float BlotHeight = 0.01f;

    public override void Launch(Vector3 target, Vector3 startPoint, int attackPower)
    {
        base.Launch(target, startPoint, attackPower);
        PlaySound(SoundFxType.SpiderRangeAttack);
    }

    protected override void OnHit(IHealth unit) => (unit as IPoisonable)?.Poisoning();

    protected override void Finish()
    {
        PlaySound(SoundFxType.SpiderRangeAttack);
        // Placed before Release, while the projectile still marks the spot.
        PoolManager.Instance.GetItem<Blot>(PoolType.Other)?.Show(Position with { Y = BlotHeight });
        Release();
    }
}
