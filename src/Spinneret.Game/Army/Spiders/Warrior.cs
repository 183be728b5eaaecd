namespace Spinneret.Game.Army.Spiders;

/// <summary>The plain fighter, and the base of every grown kind.</summary>
public class Warrior : Spider
{
    public override SpiderType Type => SpiderType.Warrior;

    public FightTuning Fight => ((SpiderFighterModel)Model).Fight;

    public IHealth? FindEnemy() => Game.UnitsManager.GetNearestTarget(Position, Fraction.Human, Fight.DetectingRadius);

    protected override CreatureStateMachine InitStateMachine() => new WarriorStateMachine(this);
}

public sealed class Knight : Warrior
{
    public override SpiderType Type => SpiderType.Knight;

    protected override CreatureStateMachine InitStateMachine() => new KnightStateMachine(this);
}

public sealed class Warlord : Warrior
{
    public override SpiderType Type => SpiderType.Warlord;

    protected override CreatureStateMachine InitStateMachine() => new KnightStateMachine(this);
}

public sealed class Shooter(ShooterWrapper shooterWrapper) : Warrior
{
    public override SpiderType Type => SpiderType.Shooter;

    public ShooterWrapper ShooterWrapper => shooterWrapper;

    protected override CreatureStateMachine InitStateMachine() => new ShooterStateMachine(this);
}

public sealed class ScorpionRecruit : Warrior
{
    public override SpiderType Type => SpiderType.ScorpionRecruit;

    protected override CreatureStateMachine InitStateMachine() => new RecruitStateMachine(this, Scorpion.AttackAnimations);
}

public sealed class BeetleRecruit : Warrior
{
    public override SpiderType Type => SpiderType.BeetleRecruit;

    protected override CreatureStateMachine InitStateMachine() => new RecruitStateMachine(this, Beetle.AttackAnimations);
}
