namespace Spinneret.Game.Army.Spiders.States;

/// <summary>Walks to a point.</summary>
public class MovementState(Spider spider) : State<Vector3>
{
    protected Spider Spider => spider;

    public override IEnumerator<Wait> Execute()
    {
        if (!IsInWaiting())
            spider.Agent.Destination = Argument;

        while (IsInWaiting())
            yield return Wait.Frame;

        Request<IdleState>();
    }

    protected virtual bool IsInWaiting() => spider.ShowMoving(spider.IsUnderWay);
}

/// <summary>Gives up a walk whose end the player has left behind.</summary>
public class FollowerMovementState(Spider spider) : MovementState(spider)
{
    public static bool IsWalkingNearPlayer(Spider spider) =>
        spider.IsUnderWay && Game.Player.Node.GetSqrDistance(spider.Agent.Destination) <= spider.Model.Tuning.WalkingRadius.GetSqr();

    protected override bool IsInWaiting() => Spider.ShowMoving(IsWalkingNearPlayer(Spider));
}

public sealed class FighterMovementState(Warrior spider) : FollowerMovementState(spider)
{
    protected override bool IsInWaiting() => base.IsInWaiting() && spider.FindEnemy() is null;
}

/// <summary>With a cocoon to deliver it walks all the way, wherever the player goes.</summary>
public sealed class WorkerMovementState(Worker spider) : FollowerMovementState(spider)
{
    protected override bool IsInWaiting() => spider.HasDelivery ? spider.ShowMoving(spider.IsUnderWay) : base.IsInWaiting();
}
