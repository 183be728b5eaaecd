namespace Spinneret.Game.Players;

/// <summary>The little archer that rides on some skins, and shoots at what lies ahead of the spider.</summary>
/// <param name="lookout">Its field of view lies along this node's +z.</param>
public sealed class Skeleton(SkeletonTuning tuning, ShooterWrapper shooterWrapper, Node lookout) : GameComponent
{
    private readonly Timer _attackCooldownTimer = new(tuning.AttackCooldown);

    public bool IsAttackAvailable => !_attackCooldownTimer.IsRunning;

    public void UpdateTimer() => _attackCooldownTimer.Update(withReset: false);

    protected override void OnFrame()
    {
        UpdateTimer();
        if (!IsAttackAvailable || Game.Player.IsDown)
            return;

        var target = Game.UnitsManager.GetNearestInFOV(lookout, Fraction.Human, tuning.AttackRadius, tuning.FieldOfView);
        if (target is not { HealthHandler.IsDead: false })
            return;

        shooterWrapper.AttackPower = tuning.AttackPower;
        shooterWrapper.Attack<ArrowProjectile>(target.Position);
        _attackCooldownTimer.Reset();
    }
}
