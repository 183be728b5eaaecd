namespace Spinneret.Game.Players.States;

/// <summary>Looks for something to do. The last request wins: a body outranks an enemy, and both the stick.</summary>
public sealed class IdleState(Player player) : PlayerState(player)
{
    public override IEnumerator<Wait> Execute()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (HasInput)
                Request<MovementState>();

            if (FindEnemy() is { HealthHandler.IsDead: false } enemy)
                Request<AttackState>(enemy);

            if (!Player.IsOnPurchasingArea
                && Game.UnitsManager.GetNearestDeadHuman(Player.Position, Model.DetectionRadius) is { } body)
                Request<CocoonCreationState>(body);
        }
    }
}
