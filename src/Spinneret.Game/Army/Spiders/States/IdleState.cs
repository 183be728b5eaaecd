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

    protected virtual Vector3 GetDestinationPoint() => Game.Player.Position.GetWanderPoint(spider.WalkingRadius);
}
