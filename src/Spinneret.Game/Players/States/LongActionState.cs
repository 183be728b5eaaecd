/*
 * Counts game time up to a cooldown handed over through `SetArgs`, then runs the action that came
 * with it.
 */
namespace Spinneret.Game.Players.States;

/// <summary>Stands still while a ring fills, then does something. Interrupted, it does nothing.</summary>
public sealed class LongActionState(Player player) : PlayerState(player), IStateWithParams
{
    private float _cooldown;
    private Action? _action;

    public void SetArgs(object[] args)
    {
        // The types must match exactly: an int in place of the float leaves the previous pair in
        // force.
        if (args is [float cooldown, Action action])
            (_cooldown, _action) = (cooldown, action);
    }

    public override IEnumerator<Wait> Execute()
    {
        Player.ActionProgress.Show(RingAlpha);
        // A cooldown of zero skips the loop, and with it the division, and the action runs at
        // once.
        for (var timer = 0f; timer < _cooldown; timer += GameTime.Delta)
        {
            Player.ActionProgress.SetValue(timer / _cooldown);
            CheckInterruptions();
            yield return Wait.Frame;
        }

        _action?.Invoke();
        Request<IdleState>();
    }

    public override void EndExit() => Player.ActionProgress.Hide();
}
