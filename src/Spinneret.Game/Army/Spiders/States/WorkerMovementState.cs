namespace Spinneret.Game.Army.Spiders.States;

/// <summary>With a cocoon to deliver it walks all the way, wherever the player goes.</summary>
public sealed class WorkerMovementState(Worker spider) : FollowerMovementState(spider)
{
    protected override bool IsInWaiting() => spider.HasDelivery ? spider.ShowMoving(spider.IsUnderWay) : base.IsInWaiting();
}
