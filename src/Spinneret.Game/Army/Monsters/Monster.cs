namespace Spinneret.Game.Army.Monsters;

/// <summary>Roams around the place where it appeared and attacks whatever of the colony comes near.</summary>
public abstract class Monster : Creature, IPoisonable, IMonster
{
    public required MonsterModel Model { get; init; }

    public required Poison Poison { get; init; }

    public required IReadOnlyList<ProviderSettings> Providers { get; init; }

    public abstract int AttackAnimationsCount { get; }

    public Vector3 StartPoint { get; private set; }

    public bool IsPoisoned => Poison.IsActive;

    public override float DamageRadiusModifier => Model.Width;

    public void SetStartPoint(Vector3 point) => Node.Position = StartPoint = point;

    public IHealth? FindEnemy() =>
        Game.UnitsManager.GetNearestTarget(Position, Fraction.Spider, Model.Fight.DetectingRadius) is { HealthHandler.IsDead: false } enemy
            ? enemy
            : null;

    public void Poisoning() => Poison.Begin();

    public void StopPoisoning() => Poison.End();

    public override void Death()
    {
        foreach (var provider in Providers)
            provider.GetReward();

        ((MonsterStateMachine)Machine).ToDeathState();
        PlaySound(SoundFxType.SpiderDead);
    }

    protected override CreatureStateMachine InitStateMachine() => new MonsterStateMachine(this);
}

public sealed class Scorpion : Monster
{
    public const int AttackAnimations = 4;

    public override int AttackAnimationsCount => AttackAnimations;
}

public sealed class Beetle : Monster
{
    public const int AttackAnimations = 2;

    public override int AttackAnimationsCount => AttackAnimations;
}
