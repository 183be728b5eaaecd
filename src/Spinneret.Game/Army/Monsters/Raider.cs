namespace Spinneret.Game.Army.Monsters;

/// <summary>A monster that steals one cocoon from the barn and carries it back to where it came from.</summary>
public abstract class Raider(MonsterParts parts, Stack stack, IconNotify icon) : Monster(parts)
{
    private bool _hasGivenUp;

    public Stack Stack => stack;

    public bool WithCocoon => stack.Count > 0;

    /// <summary>It has stopped looking for a cocoon and makes for home, as it would with one.</summary>
    public bool IsGoingHome => WithCocoon || _hasGivenUp;

    /// <summary>Sends it home once its errand is over; a theft under way is finished first.</summary>
    public void GiveUp() => _hasGivenUp = true;

    public override void Death()
    {
        base.Death();
        stack.Clear();
    }

    public override void OnDespawn()
    {
        _hasGivenUp = false;
        stack.Clear();
        icon.Track(Position, false);
        base.OnDespawn();
    }

    protected override CreatureStateMachine InitStateMachine() => new RaiderStateMachine(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        Game.UIManager.NotifiesContainer.AddChild(icon.Node);
    }

    protected override void OnAfterFrame() => icon.Track(Position, !IsDead);
}

public sealed class ScorpionRaider(MonsterParts parts, Stack stack, IconNotify icon) : Raider(parts, stack, icon)
{
    public override int AttackAnimationsCount => Scorpion.AttackAnimations;
}

public sealed class BeetleRaider(MonsterParts parts, Stack stack, IconNotify icon) : Raider(parts, stack, icon)
{
    public override int AttackAnimationsCount => Beetle.AttackAnimations;
}
