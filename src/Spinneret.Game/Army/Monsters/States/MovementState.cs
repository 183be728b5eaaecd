namespace Spinneret.Game.Army.Monsters.States;

/// <summary>Walks to a point, or until an enemy comes near.</summary>
public class MovementState(Monster monster) : State<Vector3>
{
    protected virtual float Speed => monster.Model.Speed;

    public override IEnumerator<Wait> Execute()
    {
        (monster.Agent.Speed, monster.Agent.Destination) = (Speed, Argument);
        while (monster.ShowMoving(IsMoving()))
            yield return Wait.Frame;

        Arrive();
    }

    protected virtual bool IsMoving() => monster.IsUnderWay && monster.FindEnemy() is null;

    protected virtual void Arrive() => Request<IdleState>();
}

/// <summary>Without a cocoon it only sets out, and goes straight back to looking for one.</summary>
public sealed class RaiderMovementState(Raider raider) : MovementState(raider)
{
    protected override float Speed => raider.Stack.IsFull ? base.Speed / 2 : base.Speed;

    protected override bool IsMoving() => raider.WithCocoon && base.IsMoving();

    protected override void Arrive()
    {
        if (raider.WithCocoon && !raider.IsUnderWay)
            Game.UnitsManager.RemoveMonster(raider, 0);
        else
            base.Arrive();
    }
}
