namespace Spinneret.Game.Core.Statistics;

/// <summary>How hard the world presses on the colony.</summary>
public sealed class BalanceSettings(BalanceTuning tuning, PlayerModel playerModel)
{
    private const int LabLevels = 5;

    public static BalanceSettings Instance => GameManager.Instance.BalanceSettings;

    public float IterationInterval => tuning.IterationInterval;

    public int MaxUnitsCount => tuning.MaxUnitsCount;

    public int ColonyPower { get; private set; }

    public int AvailableHumanLevel => Math.Clamp(playerModel.Level + 1, 3, 5);

    public void ChangeColonyPower(int delta) => ColonyPower += delta;

    public int GetWeightSum(int level) => tuning.HumanWeights.Take(level).Sum();

    /// <summary>A human level drawn by weight, or -1.</summary>
    public int GetHumanType(bool isLab)
    {
        var draw = Rng.Range(0, GetWeightSum(AvailableHumanLevel));
        for (var level = isLab ? 1 : 0; level < (isLab ? LabLevels : AvailableHumanLevel); level++)
        {
            if (draw <= GetWeightSum(level))
                return level;
        }

        return -1;
    }
}
