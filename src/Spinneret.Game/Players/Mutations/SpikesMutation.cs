/*
 * Adds spike figures to a branch, with a count that follows its level.
 */
namespace Spinneret.Game.Players.Mutations;

public sealed class SpikesMutation(Branch branch, SpikesTuning tuning) : BranchData(branch)
{
    public int SpikesAttackPower => tuning.SpikesAttackPower;

    public float SpikesRadius => tuning.SpikesRadius;

    /// <summary>
    /// With base 4, 2 per level and a maximum level of 3, level 5 gives 4 + 3 * 2 = 10.
    /// </summary>
    public int SpikesCount => tuning.BaseSpikesCount + Math.Clamp(Branch.Level, 0, tuning.MaxSpikesLevel) * tuning.SpikesPerLevel;
}
