/*
 * Sets a destination, waits frame by frame until the walk ends, and returns to idling.
 */
namespace Spinneret.Game.Army.Spiders.States;

/// <summary>Walks to a point.</summary>
public class MovementState(Spider spider) : State<Vector3>
{
    protected Spider Spider => spider;

    public override IEnumerator<Wait> Execute()
    {
        // While a walk is still going on, its old destination stays and the argument is not used.
        if (!IsInWaiting())
            spider.Agent.Destination = Argument;

        while (IsInWaiting())
            yield return Wait.Frame;

        Request<IdleState>();
    }

    protected virtual bool IsInWaiting() => spider.ShowMoving(spider.IsUnderWay);
}
