using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Core.Statistics;

public sealed record BalanceTuning
{
    /// <summary>Seconds between two waves.</summary>
    [Range(1, 3600)]
    public required float IterationInterval { get; init; }

    /// <summary>No civilian appears while the enemy side counts this many.</summary>
    public required int MaxUnitsCount { get; init; }

    /// <summary>Seconds between two civilians from one place.</summary>
    [Range(1, 3600)]
    public required int CivilianInterval { get; init; }

    /// <summary>One weight for each human level.</summary>
    [MinLength(5)]
    public required int[] HumanWeights { get; init; }
}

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
