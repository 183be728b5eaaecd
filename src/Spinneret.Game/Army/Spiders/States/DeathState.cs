namespace Spinneret.Game.Army.Spiders.States;

/// <summary>The spider flips onto its back. Its argument: whether it burns, and so first runs a few steps in flames.</summary>
public class DeathState(Spider spider) : State<bool>
{
    private const float SecondsToPool = 50.4f;
    private const float PanicDistance = 5;
    private const float FlipSeconds = 0.3f;

    /// <summary>A burning spider that something holds fast must still fall, and not run on in place.</summary>
    private const float LongestRunSeconds = 3;

    protected Spider Spider => spider;

    public override IEnumerator<Wait> Execute()
    {
        spider.ReturnToPool(SecondsToPool);
        if (Argument)
        {
            spider.Agent.Destination = spider.Position.GetPointInRadius(Rng.Angle, PanicDistance);
            spider.FireParticle.Active = true;
            for (var ran = 0f; ran < LongestRunSeconds && spider.ShowMoving(spider.IsUnderWay); ran += GameTime.Delta)
                yield return Wait.Frame;

            spider.ShowMoving(false);
        }

        spider.Collapse();
        Death();
        yield return Wait.Frame;
    }

    public override void EndExit() => spider.FireParticle.Active = false;

    protected virtual void Death()
    {
        spider.Animator.Enabled = false;
        spider.Body.JumpLocalTo(Vectors.Up * 0.3f, 1, FlipSeconds);
        spider.Body.RotateLocalTo(new Vector3(-180, 0, 0), FlipSeconds);
    }
}

/// <summary>Dies by its own clip.</summary>
public class RecruitDeathState(Spider spider) : DeathState(spider)
{
    protected override void Death() => Spider.Animator.Fire(AnimatorParameters.Death);
}

public sealed class KnightDeathState(Spider spider) : RecruitDeathState(spider)
{
    private const float Lift = 0.4f;

    protected override void Death()
    {
        base.Death();
        Spider.Body.LocalPosition += Vectors.Up * Lift;
    }
}
