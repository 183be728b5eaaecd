/*
 * Runs from a claimed cocoon to an adult spider: walk, feed, shake, then Transformation. The claim
 * is held for the whole run, and EndExit hands the cocoon back to the barn unless the change was
 * completed.
 */
namespace Spinneret.Game.Army.Spiders.States;

/// <summary>The hatchling walks to the cocoon it has claimed, feeds on it, and becomes an adult.</summary>
public sealed class TransformationState(Child spider) : State<BarnPoint>
{
    private const float FeedingSeconds = 5;
    private const int BloodMarks = 3;
    private const float ShakeSeconds = 0.5f;

    private bool _isTransformed;

    public override IEnumerator<Wait> Execute()
    {
        // Keeps the spider's own height, so that a raised cocoon does not put the destination
        // above the ground it walks on.
        spider.Agent.Destination = Argument.CocoonTransform.Position with { Y = spider.Position.Y };
        while (spider.ShowMoving(spider.IsUnderWay))
            yield return Wait.Frame;

        spider.Animator.Fire(AnimatorParameters.Transformation);
        spider.Halt();
        spider.Node.Face(Argument.CocoonTransform.Position);
        for (var (timer, marks) = (0f, 0); marks < BloodMarks;)
        {
            timer += GameTime.Delta;
            // Marks are spread evenly over the feeding: 5 * 1 / 3 gives about 1.67 seconds, then
            // 3.33, then 5, where the third mark ends the loop.
            if (timer >= FeedingSeconds * (marks + 1) / BloodMarks)
            {
                marks++;
                Argument.Cocoon.ShowBlood();
            }

            yield return Wait.Frame;
        }

        AudioManager.Instance.PlayFxSound(SoundFxType.SpiderSpawn, spider.Position);
        spider.Node.KillTweens();
        spider.Node.ShakeScale(0.3f, ShakeSeconds, vibrato: 3);
        spider.Agent.Enabled = false;
        yield return Wait.Seconds(ShakeSeconds);
        // It may have died during the shake. Leaving here keeps _isTransformed false, so the
        // cocoon goes back.
        if (spider.IsDead)
            yield break;

        // Set before the spider leaves the world, so that EndExit cannot return a cocoon that has
        // been eaten.
        _isTransformed = true;
        Argument.RemoveCocoon();
        spider.Transformation();
    }

    public override void EndExit()
    {
        if (!_isTransformed)
            Game.NestMediator.Barn.AddCocoon(Argument);

        // Cleared so that a later run of this same state object does not count as completed.
        _isTransformed = false;
    }
}
