/*
 * Holds the spider at a zone, facing it, while the zone's own timer fills it; each frame copies
 * the zone's progress to the ring and lets the stick or an enemy ask for another state.
 */
namespace Spinneret.Game.Players.States;

public sealed class BuildingWebState(Player player) : PlayerState<FillingZone>(player)
{
    public override IEnumerator<Wait> Execute()
    {
        var zone = Argument;
        Player.Legs.SetActiveIK(false);
        Player.Body.Face(zone.Position);
        Player.ActionProgress.Show(RingAlpha);
        // A parameter of 25 starts a timer of 2.5.
        zone.StartTimer(Model.GetParameterValue(PlayerUpgrade.Parameter.Weaving_time) / 10f);
        Player.Animator.SetFlag(AnimatorParameters.Weaving, true);
        while (!zone.IsFilled)
        {
            Player.ActionProgress.SetValue(zone.ProgressValue);
            CheckInterruptions();
            yield return Wait.Frame;
        }

        Request<IdleState>();
    }

    public override void EndExit()
    {
        Player.ActionProgress.Hide();
        Player.Legs.SetActiveIK(true);
        Player.Animator.SetFlag(AnimatorParameters.Weaving, false);
        Argument.StopTimer();
    }
}
