namespace Spinneret.Game.Army.Projectiles;

public sealed class BulletProjectile : Projectile
{
    protected override float LaunchHeight => 0;

    protected override Vector3 Evaluate(float t) => Vector3.Lerp(StartPoint, TargetPoint, t);

    protected override bool IsEnemy(IHealth unit) => unit is ISpider;

    protected override void Finish() => Release();
}
