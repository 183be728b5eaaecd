namespace Spinneret.Game.Army.Monsters.States;

/// <summary>The raider pries a stored cocoon loose. It claims nothing: a hatchling or another raider may be first.</summary>
public sealed class CocoonTheftState(Raider raider) : State<BarnPoint>
{
    private const float TheftSeconds = 10;
    private bool IsStillThere => Game.NestMediator.Barn.IsAvailable(Argument);

    public override IEnumerator<Wait> Execute()
    {
        var place = Argument.CocoonTransform.Position.ResetY();
        while (raider.ShowMoving(raider.Node.GetSqrDistance(place) > raider.Model.Fight.AttackRadius.GetSqr()))
        {
            raider.Agent.Destination = place;
            if (!IsStillThere || raider.FindEnemy() is not null)
                Request<IdleState>();

            yield return Wait.Frame;
        }

        raider.Halt();
        raider.Node.Face(place);
        raider.Animator.SetFlag(AnimatorParameters.Stealing, true);

        // Frame by frame, so that a death does not have to wait for the theft to end.
        for (var time = 0f; time < TheftSeconds; time += GameTime.Delta)
            yield return Wait.Frame;

        if (!raider.IsDead && IsStillThere)
        {
            raider.Stack.Add(Argument.CocoonTransform);
            Argument.RemoveWithoutAnimation();
        }

        Request<IdleState>();
    }

    public override void EndExit() => raider.Animator.SetFlag(AnimatorParameters.Stealing, false);
}
