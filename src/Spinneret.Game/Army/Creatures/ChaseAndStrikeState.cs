namespace Spinneret.Game.Army.Creatures;

/// <summary>Runs a target down and strikes it on a cooldown; the first strike comes as soon as it is in reach.</summary>
public abstract class ChaseAndStrikeState(Creature creature, FightTuning fight) : State<IHealth>
{
    protected IHealth Target
    {
        get => Argument;
        set => Argument = value;
    }

    protected FightTuning Fight => fight;

    protected abstract int AttackPower { get; }

    protected virtual float Reach => fight.AttackRadius;

    /// <summary>With more than one, each strike plays one of them at random.</summary>
    protected virtual int AttackAnimationsCount => 1;

    private bool IsTargetDown => Target.HealthHandler.IsDead || !Target.Node.IsLive;

    public override IEnumerator<Wait> Execute()
    {
        var attackDelay = fight.AttackCooldown;

        // A chase is run to its end even if the target falls meanwhile, unless its body has left the world.
        var isChasing = false;
        while (!creature.IsDead && (isChasing ? Target.Node.IsLive : !IsTargetDown))
        {
            attackDelay += GameTime.Delta;
            isChasing = creature.ShowMoving(!Target.IsWithin(creature.Position, Reach));
            if (isChasing)
            {
                creature.Agent.Destination = Target.Position;
                if (!Target.IsWithin(creature.Position, fight.DetectingRadius))
                    break;
            }
            else if (!IsTargetDown && !TrySwitchTarget())
            {
                creature.Halt();
                if (attackDelay >= fight.AttackCooldown)
                {
                    WindUp();
                    yield return Wait.Seconds(fight.DamageOffset);
                    if (!creature.IsDead)
                        DealDamage();

                    attackDelay = 0;
                }
            }

            yield return Wait.Frame;
        }

        GiveUp();
    }

    /// <summary>Asks for the machine's idle state.</summary>
    protected abstract void GiveUp();

    protected virtual bool TrySwitchTarget() => false;

    protected virtual void DealDamage()
    {
        AudioManager.Instance.PlayFxSound(SoundFxType.SpiderAttack, creature.Position);
        if (!IsTargetDown)
            Target.GetDamage(AttackPower);
    }

    private void WindUp()
    {
        creature.Node.Face(Target.Position);
        if (AttackAnimationsCount > 1)
            creature.Animator.SetInteger(AnimatorParameters.AttackValue, Rng.Range(0, AttackAnimationsCount));

        creature.Animator.Fire(AttackAnimationsCount > 1 ? "AttackTrigger" : "Attack");
    }
}
