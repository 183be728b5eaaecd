namespace Spinneret.Game.Army.Monsters.States;

/// <summary>Unless it is going home, it only sets out, and goes straight back to looking for a cocoon.</summary>
public sealed class RaiderMovementState(Raider raider) : MovementState(raider)
{
    protected override float Speed => raider.Stack.IsFull ? base.Speed / 2 : base.Speed;

    protected override bool IsMoving() => raider.IsGoingHome && base.IsMoving();

    protected override void Arrive()
    {
        if (raider.IsGoingHome && !raider.IsUnderWay)
            Game.UnitsManager.RemoveMonster(raider, 0);
        else
            base.Arrive();
    }
}
