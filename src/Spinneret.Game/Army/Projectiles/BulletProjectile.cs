/*
 * Flies in a straight line from the exact start point and hurts only the spiders' side.
 */
namespace Spinneret.Game.Army.Projectiles;

public sealed class BulletProjectile : Projectile
{
    protected override float LaunchHeight => 0;

    protected override Vector3 Evaluate(float t) => Vector3.Lerp(StartPoint, TargetPoint, t);

    protected override int Enemies => 1 << SideMarks.Spiders;

    protected override void Finish() => Release();
}
