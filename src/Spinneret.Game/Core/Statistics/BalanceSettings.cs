/*
 * Joins fixed tuning figures with a running colony power, which starts at 0 and moves only by the
 * signed deltas given to ChangeColonyPower.
 */
namespace Spinneret.Game.Core.Statistics;

/// <summary>How hard the world presses on the colony.</summary>
public sealed class BalanceSettings(BalanceTuning tuning)
{
    public static BalanceSettings Instance => GameManager.Instance.BalanceSettings;

    public float IterationInterval => tuning.IterationInterval;

    public int MaxUnitsCount => tuning.MaxUnitsCount;

    public int ColonyPower { get; private set; }

    public void ChangeColonyPower(int delta) => ColonyPower += delta;
}
