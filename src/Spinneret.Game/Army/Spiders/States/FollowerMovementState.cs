namespace Spinneret.Game.Army.Spiders.States;

/// <summary>Gives up a walk whose end the player has left behind.</summary>
public class FollowerMovementState(Spider spider) : MovementState(spider)
{
    public static bool IsWalkingNearPlayer(Spider spider) =>
        spider.IsUnderWay && Game.Player.Node.GetSqrDistance(spider.Agent.Destination) <= spider.WalkingRadius.GetSqr();

    protected override bool IsInWaiting() => Spider.ShowMoving(IsWalkingNearPlayer(Spider));
}
