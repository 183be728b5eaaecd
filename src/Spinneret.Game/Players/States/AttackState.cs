/*
 * Runs the player's attack as a routine: each pass of the outer loop is one swing, and the inner
 * loop counts its time frame by frame. Range is checked between swings, input on each frame.
 * Derived states can replace the animation and the damage while Execute keeps the timing.
 */
namespace Spinneret.Game.Players.States;

/// <summary>Bites its target, swing after swing, until it dies or gets away.</summary>
public class AttackState(Player player) : PlayerState<IHealth>(player)
{
    protected IHealth Target => Argument;

    protected int Damage => Model.GetParameterValue(PlayerUpgrade.Parameter.Damage);

    private bool IsTargetDown => Target.HealthHandler.IsDead || !Target.Node.IsLive;

    public override IEnumerator<Wait> Execute()
    {
        Player.Legs.SetActiveIK(false);
        while (!IsTargetDown)
        {
            if (!Target.IsWithin(Player.Position, Model.DetectionRadius))
                Request<IdleState>();

            Player.Body.Face(Target.Position);
            BaseAttackAnimation();
            var isDealt = false;
            for (var timer = 0f; timer <= Model.Tuning.AttackDelay; timer += GameTime.Delta)
            {
                if (HasInput)
                    Request<MovementState>();

                // With the default tuning the bite lands on the first frame at or after 0.25 of
                // the 1.2 seconds. Without isDealt it would land again on each later frame of the
                // swing.
                if (!isDealt && timer >= Model.Tuning.DamageDelay)
                {
                    isDealt = true;
                    DamageText.ShowOver(Target.Position, Damage, Color.White);
                    DealDamage();
                    VibrationController.Vibrate();
                }

                yield return Wait.Frame;
            }
        }

        // One that was taken out of the world, as a camp clears its ground, got away as far as the count goes.
        if (Target is Human { HealthHandler.IsDead: true, Node.IsLive: true })
            Game.Statistics.AddKilledHumans(1);

        Request<IdleState>();
    }

    /// <summary>
    /// Restores the leg IK that Execute switched off for the attack.
    /// </summary>
    public override void EndExit() => Player.Legs.SetActiveIK(true);

    protected virtual void BaseAttackAnimation() => Player.Animator.Fire(AnimatorParameters.Attack);

    protected virtual void DealDamage()
    {
        PlaySound(SoundFxType.PlayerAttack);
        Target.GetDamage(Damage);
    }
}
