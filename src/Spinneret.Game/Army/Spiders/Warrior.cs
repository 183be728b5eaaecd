/*
 * Fighting spiders that differ in their type and in the state machine that drives them. The kinds
 * inherit the fight tuning and the enemy search from the base class and override the hook that
 * builds their machine, so the search and the tuning change for all of them in one place.
 */
namespace Spinneret.Game.Army.Spiders;

/// <summary>The plain fighter, and the base of every grown kind.</summary>
public class Warrior(SpiderParts parts) : Spider(parts)
{
    public override SpiderType Type => SpiderType.Warrior;

    /// <summary>
    /// Throws unless the model is a SpiderFighterModel, so a kind built on this class needs such a
    /// model.
    /// </summary>
    public FightTuning Fight => ((SpiderFighterModel)Model).Fight;

    /// <summary>
    /// Searches from where the spider stands at the moment of the call; the result may be null.
    /// </summary>
    public IHealth? FindEnemy() => Game.UnitsManager.GetNearestTarget(Position, Fraction.Human, Fight.DetectingRadius);

    protected override CreatureStateMachine InitStateMachine() => new WarriorStateMachine(this);
}

public sealed class Knight(SpiderParts parts) : Warrior(parts)
{
    public override SpiderType Type => SpiderType.Knight;

    protected override CreatureStateMachine InitStateMachine() => new KnightStateMachine(this);
}

public sealed class Warlord(SpiderParts parts) : Warrior(parts)
{
    public override SpiderType Type => SpiderType.Warlord;

    /// <summary>
    /// Runs on the knight's machine, so a change to that machine changes both kinds.
    /// </summary>
    protected override CreatureStateMachine InitStateMachine() => new KnightStateMachine(this);
}

public sealed class Shooter(SpiderParts parts, ShooterWrapper shooterWrapper) : Warrior(parts)
{
    public override SpiderType Type => SpiderType.Shooter;

    public ShooterWrapper ShooterWrapper => shooterWrapper;

    protected override CreatureStateMachine InitStateMachine() => new ShooterStateMachine(this);
}

public sealed class ScorpionRecruit(SpiderParts parts) : Warrior(parts)
{
    public override SpiderType Type => SpiderType.ScorpionRecruit;

    /// <summary>
    /// Shares its machine class with the beetle recruit; only the attack animations differ.
    /// </summary>
    protected override CreatureStateMachine InitStateMachine() => new RecruitStateMachine(this, Scorpion.AttackAnimations);
}

public sealed class BeetleRecruit(SpiderParts parts) : Warrior(parts)
{
    public override SpiderType Type => SpiderType.BeetleRecruit;

    protected override CreatureStateMachine InitStateMachine() => new RecruitStateMachine(this, Beetle.AttackAnimations);
}
