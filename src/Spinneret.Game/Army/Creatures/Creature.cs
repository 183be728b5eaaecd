/*
 * Ties a pooled walker to the state machine that drives it. OnCreate has the subclass build the
 * machine, so it must come before OnSpawn, which undoes what the last life left on the body and
 * then starts the machine from its initial state.
 */
namespace Spinneret.Game.Army.Creatures;

/// <summary>A many-legged fighter that a state machine drives: an army spider or a monster.</summary>
public abstract class Creature(WalkerParts parts) : Walker(parts)
{
    private const float LyingSeconds = 50;
    private const float SinkSeconds = 0.6f;

    /// <summary>
    /// Read at construction, before Collapse can sink the body, so that OnSpawn can put it back.
    /// </summary>
    private readonly Vector3 _bodyRest = parts.Body.LocalPosition;

    public CreatureStateMachine Machine { get; private set; } = null!;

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
        // Sinks at least one unit: a modifier of 0.5 gives 0.75, raised to 1.
        Body.MoveLocalTo(Axis.Y, -MathF.Max(1, DamageRadiusModifier * 1.5f), SinkSeconds).Delay(LyingSeconds);
    }

    public override void OnSpawn()
    {
        Node.ResetScale(Vector3.One);
        // A sink still waiting out its delay would otherwise drag down the next life's body.
        Body.KillTweens();
        (Body.LocalPosition, Body.LocalRotation, Agent.Enabled) = (_bodyRest, Quaternion.Identity, false);
        base.OnSpawn();
        // Health comes back before the machine runs, because states such as ChaseAndStrikeState
        // stop at once for a dead creature.
        HealthHandler.ResetHealth();
        Machine.ToInitState();
        Run(Machine.Execute());
    }

    protected abstract CreatureStateMachine InitStateMachine();

    protected override void OnCreate()
    {
        Machine = InitStateMachine();
        base.OnCreate();
    }
}
