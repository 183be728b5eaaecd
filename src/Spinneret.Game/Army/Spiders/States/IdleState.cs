namespace Spinneret.Game.Army.Spiders.States;

/// <summary>Lets the spider finish a walk that ends near the player, then chooses what comes next.</summary>
public class IdleState(Spider spider) : State
{
    public override IEnumerator<Wait> Execute()
    {
        do
            yield return Wait.Frame;
        while (IsInWaiting());

        ExitState();
    }

    protected virtual bool IsInWaiting() => FollowerMovementState.IsWalkingNearPlayer(spider);

    protected virtual void ExitState() => Request<MovementState>(GetDestinationPoint());

    protected virtual Vector3 GetDestinationPoint() => Game.Player.Position.GetWanderPoint(spider.Model.Tuning.WalkingRadius);
}

public sealed class FighterIdleState(Warrior spider) : IdleState(spider)
{
    protected override bool IsInWaiting() => base.IsInWaiting() && spider.FindEnemy() is null;

    protected override void ExitState()
    {
        if (spider.FindEnemy() is { HealthHandler.IsDead: false } enemy)
            Request<AttackState>(enemy);
        else
            base.ExitState();
    }
}

public sealed class WorkerIdleState(Worker spider) : IdleState(spider)
{
    protected override bool IsInWaiting() => base.IsInWaiting() && FindBody() is null;

    protected override void ExitState()
    {
        if (FindBody() is { } body)
            Request<CocoonCreationState>(body);
        else if (spider.HasDelivery)
            Request<MovementState>(Game.NestMediator.Barn.Position);
        else
            base.ExitState();
    }

    /// <summary>A worker wraps only with an empty back.</summary>
    private Human? FindBody() =>
        spider.Stack.Count > 0 ? null : Game.UnitsManager.GetNearestDeadHuman(spider.Position, spider.Fight.DetectingRadius);
}

/// <summary>Stays in the nest, and claims the first cocoon that the barn has.</summary>
public sealed class ChildIdleState(Child spider) : IdleState(spider)
{
    private BarnPoint? _point;

    protected override bool IsInWaiting()
    {
        _point = spider.IsDead ? null : Game.NestMediator.Barn.GetCocoon();
        return _point is null && base.IsInWaiting();
    }

    protected override void ExitState()
    {
        if (_point is null)
            base.ExitState();
        else
            Request<TransformationState>(_point);
    }

    protected override Vector3 GetDestinationPoint() => Vector3.Zero.GetWanderPoint(spider.Model.Tuning.WalkingRadius);
}
