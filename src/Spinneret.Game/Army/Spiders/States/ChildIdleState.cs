namespace Spinneret.Game.Army.Spiders.States;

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
