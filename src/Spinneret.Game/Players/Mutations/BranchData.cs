/*
 * Pairs a branch with its opening rule, by default the player's level, which subclasses can
 * override.
 */
namespace Spinneret.Game.Players.Mutations;

/// <summary>A branch together with the rule that opens it.</summary>
public class BranchData(Branch branch)
{
    public Branch Branch => branch;

    public int FromLevel => branch.Tuning.FromLevel;

    public bool HideIfUnavailable => branch.Tuning.HideIfUnavailable;

    public virtual bool IsAvailable => GameManager.Instance.PlayerModel.Level >= FromLevel;

    /// <summary>
    /// Chosen by which tuning section is set, not by id; spikes win if both are.
    /// </summary>
    public static BranchData For(Branch branch) => branch.Tuning switch
    {
        { Spikes: { } spikes } => new SpikesMutation(branch, spikes),
        { LatePoison: { } poison } => new PoisonAfterLevelMutation(branch, poison),
        _ => new BranchData(branch),
    };
}
