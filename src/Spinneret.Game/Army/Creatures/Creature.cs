namespace Spinneret.Game.Army.Creatures;

/// <summary>A pooled, many-legged fighter that a state machine drives: an army spider or a monster.</summary>
public abstract class Creature : PoolableObject, IHealth
{
    private const float LyingSeconds = 50;
    private const float SinkSeconds = 0.6f;

    public required Agent Agent { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The model, which is flipped and sunk while the root stays on the ground.</summary>
    public required Node Body { get; init; }

    public required BloodSplash Blood { get; init; }

    public required HealthHandler HealthHandler { get; init; }

    public abstract float DamageRadiusModifier { get; }

    public CreatureStateMachine Machine { get; private set; } = null!;

    public bool IsDead => HealthHandler.IsDead;

    /// <summary>More than one unit from where it is going.</summary>
    public bool IsUnderWay => Node.GetSqrDistance(Agent.Destination) > 1;

    public void GetDamage(int damage)
    {
        if (IsDead)
            return;

        HealthHandler.ChangeHealth(-damage);
        if (!IsDead)
            Blood.Show();
    }

    public abstract void Death();

    /// <summary>Tells the animator whether it walks, and passes the answer on.</summary>
    public bool ShowMoving(bool isMoving)
    {
        Animator.SetFlag("IsMove", isMoving);
        return isMoving;
    }

    public void Halt()
    {
        Agent.ClearPath();
        Agent.Velocity = Vector3.Zero;
    }

    public void StartWalking(float speed, float rotationSpeed) =>
        (Animator.Enabled, Agent.Enabled, Agent.Speed, Agent.AngularSpeed) = (true, true, speed, rotationSpeed);

    /// <summary>Stops for good, and lets the body sink into the ground long after.</summary>
    public void Collapse()
    {
        Halt();
        Agent.Enabled = false;
        Body.KillTweens();
        Body.MoveLocalTo(Axis.Y, -MathF.Max(1, DamageRadiusModifier * 1.5f), SinkSeconds).Delay(LyingSeconds);
    }

    public override void OnSpawn()
    {
        Node.ResetScale(Vector3.One);
        Body.KillTweens();
        (Body.LocalPosition, Body.LocalRotation, Agent.Enabled) = (Vector3.Zero, Quaternion.Identity, false);
        base.OnSpawn();
        HealthHandler.ResetHealth();
        Machine.ToInitState();
        Run(Machine.Execute());
    }

    protected abstract CreatureStateMachine InitStateMachine();

    protected override void OnCreate()
    {
        Machine = InitStateMachine();
        HealthHandler.OnDeath += Death;
    }
}
