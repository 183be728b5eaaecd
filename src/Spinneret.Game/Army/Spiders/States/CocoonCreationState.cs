namespace Spinneret.Game.Army.Spiders.States;

/// <summary>A worker walks up to a body and wraps it.</summary>
public sealed class CocoonCreationState(Worker spider) : State<Human>
{
    private const float CreationTime = 1.5f;

    public override IEnumerator<Wait> Execute()
    {
        var (body, serial) = (Argument.Corpse, Argument.Corpse.Serial);
        var isInReach = false;
        while (body.IsLying && body.Serial == serial)
        {
            if (isInReach)
            {
                body.RotateToSpider(spider.Body, spider.CocoonPoint.Position, spider.Stack, CreationTime, null);
            }
            else
            {
                if (!Argument.IsWithin(spider.Position, spider.Fight.DetectingRadius))
                    break;

                // A body may lie where nobody can stand; as near as the ground allows is near enough.
                spider.Agent.Destination = body.Position;
                isInReach = spider.Node.GetSqrDistance(body.Node) <= spider.Fight.AttackRadius.GetSqr() || !spider.IsUnderWay;
                if (!spider.ShowMoving(!isInReach))
                    spider.Halt();
            }

            yield return Wait.Frame;
        }

        Request<IdleState>();
    }
}
