namespace Spinneret.Game.Army.Spiders.States;

/// <summary>Waits a frame, in which whoever took the spider puts it in its place.</summary>
public sealed class InitState(Spider spider) : State
{
    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.Frame;
        spider.StartWalking(spider.Model.Speed, spider.Model.Tuning.RotationSpeed);
        Request<IdleState>();
    }
}
