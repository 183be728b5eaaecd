/*
 * Gives each kind of spider its table of states. Each machine starts in InitState, which requests
 * IdleState, so each table needs an entry for that. Specialised states are added under their base
 * type, so that shared code can request IdleState or DeathState without knowing the kind of
 * spider.
 */
using Spinneret.Game.Army.Spiders.States;

namespace Spinneret.Game.Army.Spiders;

/// <summary>The kinds differ only in the states that they put into this table.</summary>
public abstract class SpiderStateMachine(Spider spider) : CreatureStateMachine(new InitState(spider))
{
    /// <summary>
    /// The flag becomes the death state's argument, which decides whether the spider first runs in
    /// flames.
    /// </summary>
    public void ToDeathState(bool isBurning) => RequestDeath<DeathState>(isBurning);

    public void ToIdleState() => Request<IdleState>();

    /// <summary>
    /// Fighters share their idle and movement states and differ in the two passed in. The last two
    /// calls take their key from the parameter types, so a ShooterAttackState is still found as
    /// AttackState.
    /// </summary>
    protected void AddFighting(Warrior spider, AttackState attack, DeathState death)
    {
        Add<IdleState>(new FighterIdleState(spider));
        Add<MovementState>(new FighterMovementState(spider));
        Add(attack);
        Add(death);
    }
}

public sealed class WarriorStateMachine : SpiderStateMachine
{
    public WarriorStateMachine(Warrior spider) : base(spider) => AddFighting(spider, new(spider), new(spider));
}

public sealed class KnightStateMachine : SpiderStateMachine
{
    public KnightStateMachine(Warrior spider) : base(spider) => AddFighting(spider, new(spider), new KnightDeathState(spider));
}

public sealed class ShooterStateMachine : SpiderStateMachine
{
    public ShooterStateMachine(Shooter spider) : base(spider) =>
        AddFighting(spider, new ShooterAttackState(spider), new KnightDeathState(spider));
}

public sealed class RecruitStateMachine : SpiderStateMachine
{
    public RecruitStateMachine(Warrior spider, int attackAnimationsCount) : base(spider) =>
        AddFighting(spider, new RecruitAttackState(spider, attackAnimationsCount), new RecruitDeathState(spider));
}

public sealed class WorkerStateMachine : SpiderStateMachine
{
    public WorkerStateMachine(Worker spider) : base(spider)
    {
        Add<IdleState>(new WorkerIdleState(spider));
        Add<MovementState>(new WorkerMovementState(spider));
        Add(new CocoonCreationState(spider));
        // The key must be spelled out: inferred, it would be KnightDeathState, and ToDeathState
        // asks for DeathState.
        Add<DeathState>(new KnightDeathState(spider));
    }
}

public sealed class ChildStateMachine : SpiderStateMachine
{
    public ChildStateMachine(Child spider) : base(spider)
    {
        Add<IdleState>(new ChildIdleState(spider));
        // The plain walk, not the follower's, because a hatchling wanders around the nest and must
        // not stop when the player is far away.
        Add(new MovementState(spider));
        Add(new TransformationState(spider));
        Add(new DeathState(spider));
    }
}
