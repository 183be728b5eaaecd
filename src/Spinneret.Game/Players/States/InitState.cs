/*
 * Waits for the game to initialise, applies the current branch, health and stack size to the
 * spider, then waits for the door before it asks for ResurrectState, which grows the spider from
 * zero scale.
 */
namespace Spinneret.Game.Players.States;

/// <summary>Dresses the spider from the save and keeps it out of sight until the door opens.</summary>
public sealed class InitState(Player player) : PlayerState(player), IScene
{
    private bool _isDoorOpen;

    public override IEnumerator<Wait> Execute()
    {
        // Subscribed before the first wait, so a door that opens during loading is remembered and
        // the second wait ends at once.
        Toilet.OnDoorOpened += OnDoorOpened;
        Player.WhenDestroyed(EndExit);
        while (!Game.Initialized)
            yield return Wait.Frame;

        var branch = Model.Mutations.CurrentBranch;
        Game.AnalyticsWrapper.LevelUp(1, "");
        Player.SkinController.SetSkin(branch.Id, branch.Level);
        Player.Health.Rescale();
        Player.Health.ResetHealth();
        Player.Stack.SetStackCount(Model.GetParameterValue(PlayerUpgrade.Parameter.Capacity));
        if (branch.Id > 0)
            Player.Legs.SetStartOffset(branch.IKMultiplier);

        Player.Node.LocalScale = Vector3.Zero;
        Game.BalanceSettings.ChangeColonyPower(Model.Tuning.Strength);
        while (!_isDoorOpen)
            yield return Wait.Frame;

        Request<ResurrectState>();
    }

    public override void EndExit() => Toilet.OnDoorOpened -= OnDoorOpened;

    private void OnDoorOpened() => _isDoorOpen = true;
}
