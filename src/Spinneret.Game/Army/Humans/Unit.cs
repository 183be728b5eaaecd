namespace Spinneret.Game.Army.Humans;

/// <summary>A fighter of the human side: it walks to its target, strikes on a cooldown, and strays when it has none.</summary>
public abstract class Unit(WalkerParts parts) : Walker(parts)
{
    private const float WanderSeconds = 2;
    private const float FirstWanderSeconds = 10;

    private float _wanderTimer = FirstWanderSeconds;
    private bool _isCanAttack;

    public override float DamageRadiusModifier => 1;

    public IHealth? Target { get; protected set; }

    public int AttackPower { get; protected set; }

    protected abstract bool IsMove { get; }

    protected abstract float CenterRadius { get; }

    protected HumanFightSettings Fight { get; set; } = null!;

    protected float Speed { get; set; }

    protected float DamageDelay { get; set; }

    protected float AttackCooldown { get; set; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        HealthHandler.ResetHealth();
        (Target, _isCanAttack, Agent.Enabled) = (null, false, false);
        Run(AgentEnableRoutine());
    }

    protected virtual void FindTarget()
    {
        if (Target?.IsWithin(Position, Fight.DetectionRadius) == false)
            Target = null;
    }

    protected virtual bool ReachedAttackRadius() => Target?.IsWithin(Position, Fight.AttackRadius) == true;

    protected void AttackTimer()
    {
        if (_isCanAttack || (Fight.RandomizeDelay && Target is null))
            return;

        AttackCooldown -= GameTime.Delta;
        if (AttackCooldown <= 0)
            (_isCanAttack, AttackCooldown) = (true, Fight.AttackDelay);
    }

    protected void Attack()
    {
        if (Target is { HealthHandler.IsDead: true })
        {
            (Target, _wanderTimer) = (null, 0);
            return;
        }

        if (Target is null || !ReachedAttackRadius())
        {
            Agent.Speed = Speed;
            return;
        }

        Node.Face(Target.Position);
        if (!_isCanAttack)
            return;

        _isCanAttack = false;
        Animator.Fire(AnimatorParameters.Attack);
        Run(AttackRoutine());
    }

    // Every blow of every human is one routine, so a kind adds to it through the swing and the strike, not by nesting it.
    protected virtual IEnumerator<Wait> AttackRoutine()
    {
        OnSwing();
        yield return Wait.Seconds(DamageDelay);
        if (ReachedAttackRadius() && !IsDead)
            Target?.GetDamage(AttackPower);

        OnStruck();
    }

    /// <summary>As the blow begins.</summary>
    protected virtual void OnSwing()
    {
    }

    /// <summary>Once the blow has landed or missed.</summary>
    protected virtual void OnStruck()
    {
    }

    protected void MoveToPoint(Vector3 point)
    {
        if (IsDead || !Agent.Enabled)
            return;

        if (ReachedAttackRadius())
            (Agent.Velocity, Agent.Speed) = (Vector3.Zero, 0);
        else if (Vector3.DistanceSquared(point, Agent.Destination) > 1)
            (Agent.Speed, Agent.Destination) = (Speed, point);
    }

    protected virtual void MoveToRandomPoint(bool ignoreDistance)
    {
        if (ignoreDistance || Agent.RemainingDistance <= Agent.StoppingDistance)
            MoveToPoint(Vector3.Zero.GetWanderPoint(CenterRadius));
    }

    /// <summary>Sends a unit without a target somewhere new every few seconds.</summary>
    protected void ReachTimer()
    {
        if (Target is not null || !Agent.Enabled || (_wanderTimer -= GameTime.Delta) > 0)
            return;

        _wanderTimer = WanderSeconds;
        MoveToRandomPoint(ignoreDistance: true);
    }

    // The spawner places the unit in the frame in which it takes it; the agent joins in from there.
    private IEnumerator<Wait> AgentEnableRoutine()
    {
        yield return Wait.Frame;
        (Agent.Enabled, Agent.Speed) = (!IsDead, Speed);
    }
}
