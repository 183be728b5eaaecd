/*
 * Replaces Unit's timed blow with a shooting routine: aim, launch pooled bullets, flash, go dark.
 * The bullets carry the attack power, so DamageDelay, OnSwing and OnStruck play no part here.
 */
namespace Spinneret.Game.Army.Humans;

/// <summary>Fires bullets; the sheriff fires a fan of them.</summary>
public sealed class RangeHuman(HumanParts parts, Node muzzle, Node sparkle) : Human(parts)
{
    private const float AimSeconds = 0.1f;
    private const float FlashSeconds = 0.5f;
    private const int FanBullets = 4;
    private const float FanStep = 10;
    private const float FanOvershoot = 5;

    /// <summary>Eggs and webs are shot at from close by: the squared reach is divided by this.</summary>
    private const float StructureReachDivisor = 5;

    /// <summary>
    /// Puts out a flash whose routine did not reach its last step.
    /// </summary>
    protected override void OnDisable() => sparkle.Active = false;

    /// <summary>
    /// With an attack radius of 9 and a modifier of 1 the squared reach is 100; for an egg it is
    /// 20, about 4.5 units.
    /// </summary>
    protected override bool ReachedAttackRadius() =>
        Target is not null && Node.GetSqrDistance(Target.Position)
            <= (Fight.AttackRadius + Target.DamageRadiusModifier).GetSqr() / (Target is Egg or Web ? StructureReachDivisor : 1);

    protected override IEnumerator<Wait> AttackRoutine()
    {
        yield return Wait.Seconds(AimSeconds);
        // The target may be lost or the shooter dead after the wait.
        if (Target is null || IsDead)
            yield break;

        var aim = Target.Position;
        sparkle.Active = true;
        PlaySound(SoundFxType.HumanRangeAttack);
        Shoot(aim);
        var direction = (aim - muzzle.Position).Normalized();
        // Turns of 10, 20 and 30 degrees, all to one side, join the straight shot.
        for (var i = 1; i < FanBullets && Type == HumanType.Sheriff; i++)
            Shoot(aim + direction.Rotated(Rotations.About(Vectors.Up, i * FanStep)) * FanOvershoot);

        yield return Wait.Seconds(FlashSeconds);
        sparkle.Active = false;
    }

    private void Shoot(Vector3 aim) =>
        PoolManager.Instance.GetItem<BulletProjectile>(PoolType.Other)?.Launch(aim, muzzle.Position, AttackPower);
}
