namespace Spinneret.Game.Players.Mutations;

/// <summary>A branch together with the rule that opens it.</summary>
public class BranchData(Branch branch)
{
    public Branch Branch => branch;

    public int FromLevel => branch.Tuning.FromLevel;

    public bool HideIfUnavailable => branch.Tuning.HideIfUnavailable;

    public virtual bool IsAvailable => GameManager.Instance.PlayerModel.Level >= FromLevel;

    public static BranchData For(Branch branch) => branch.Tuning switch
    {
        { Spikes: { } spikes } => new SpikesMutation(branch, spikes),
        { LatePoison: { } poison } => new PoisonAfterLevelMutation(branch, poison),
        _ => new BranchData(branch),
    };
}

public sealed class SpikesMutation(Branch branch, SpikesTuning tuning) : BranchData(branch)
{
    public int SpikesAttackPower => tuning.SpikesAttackPower;

    public float SpikesRadius => tuning.SpikesRadius;

    public int SpikesCount => tuning.BaseSpikesCount + Math.Clamp(Branch.Level, 0, tuning.MaxSpikesLevel) * tuning.SpikesPerLevel;
}

public sealed class PoisonAfterLevelMutation(Branch branch, LatePoisonTuning tuning) : BranchData(branch)
{
    public int PoisonAfterLevel => tuning.PoisonAfterLevel;

    public override bool IsAvailable => base.IsAvailable && GameManager.Instance.QuestManager.HasReached(tuning.NeededQuest);
}
