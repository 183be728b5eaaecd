/*
 * Chooses a worker's next task in a fixed order: wrap a dead human within its detecting radius,
 * carry a delivery to the barn, or walk near the player.
 */
namespace Spinneret.Game.Army.Spiders.States;

public sealed class WorkerIdleState(Worker spider) : IdleState(spider)
{
    /// <summary>
    /// A body found on the way cuts the walk short.
    /// </summary>
    protected override bool IsInWaiting() => base.IsInWaiting() && FindBody() is null;

    protected override void ExitState()
    {
        // Searched again, since the wait may have ended without a body, or the body may be gone.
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
