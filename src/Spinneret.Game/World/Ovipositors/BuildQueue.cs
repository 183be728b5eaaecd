/*
 * Drives the laying from the model's events to the ovipositor. An added kind starts Build, which
 * takes kinds off the queue and runs Lay to its end for each, so that layings never overlap. Lay
 * reports back through the model, which holds the kind under way, the time left and the progress.
 * A bought nest goes straight to the ovipositor.
 */
namespace Spinneret.Game.World.Ovipositors;

/// <summary>Has the ovipositor lay the queued kinds, one at a time, as havens come free.</summary>
public sealed class BuildQueue(Ovipositor ovipositor) : GameComponent
{
    private const float RetrySeconds = 0.5f;

    private Routine? _building;

    private static OvipositorModel Model => Game.OvipositorModel;

    protected override void OnCreate()
    {
        // Kept in a local so that the handlers come off the same model they were put on, even if
        // Game.OvipositorModel has changed since.
        var model = Model;
        model.OnAddToBuildQueue += StartBuilding;
        model.OnBuyNest += ovipositor.BuyHaven;
        WhenDestroyed(() =>
        {
            model.OnAddToBuildQueue -= StartBuilding;
            model.OnBuyNest -= ovipositor.BuyHaven;
        });
    }

    private void StartBuilding(SpiderType added)
    {
        // A running Build reads the queue's count again on each pass, so it picks up the new kind
        // by itself.
        if (_building is not { IsRunning: true })
            _building = Run(Build());
    }

    private IEnumerator<Wait> Build()
    {
        yield return Wait.Seconds(Model.Tuning.StartBuildDelay);
        while (Model.BuildQueue.Count > 0)
        {
            // The kind leaves the queue only once a haven is free; until then it keeps its slot.
            if (ovipositor.GetHaven() is { } haven)
                yield return Wait.For(Lay(Model.BuildQueue.Dequeue(), haven));
            else
                yield return Wait.Seconds(RetrySeconds);
        }

        Model.BuildEnd();
    }

    private IEnumerator<Wait> Lay(SpiderType type, OvipositorHaven haven)
    {
        if (Game.ArmyController.GetModelByType(type) is not { } kind)
            yield break;

        // Ovipositor.Save writes this kind ahead of the queue, so a kind already taken off is
        // still saved until its egg drops.
        Model.KindUnderWay = type;
        Model.MoveBuildQueue();
        yield return Wait.Seconds(Model.MoveQueueSpeed);

        // An ovipositor that is still straightening up would refuse, and the kind's places would stay booked for nothing.
        while (ovipositor.Animator.IsInPlanting)
            yield return Wait.Frame;

        ShowTimeLeft(ovipositor.PlantingDuration);
        Model.StartLayingEgg(haven.ID, type);
        ovipositor.SpiderSelect(kind, haven.HavenWrapper, () =>
        {
            Model.KindUnderWay = null;
            Model.StartGrowingEgg(haven.ID, (int)kind.HatchingTime, haven.HavenWrapper.Egg.HealthHandler);
        });
        // Runs on after the egg drops: with a TiltDuration of 2 the whole takes 3 * 2 + 0.3 = 6.3
        // seconds, and the egg drops after 2.
        while (Model.PlantingTimeLeft > 0)
        {
            yield return Wait.Frame;
            ShowTimeLeft(Math.Max(0, Model.PlantingTimeLeft - GameTime.Delta));
        }
    }

    private void ShowTimeLeft(float seconds) =>
        (Model.PlantingTimeLeft, Model.PlantingProgress) = (seconds, seconds / ovipositor.PlantingDuration);
}
