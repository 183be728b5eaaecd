namespace Spinneret.Game.Army.Monsters.States;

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
