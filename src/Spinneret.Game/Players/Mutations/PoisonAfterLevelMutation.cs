/*
 * Opens its branch only when both the player's level and the needed quest have been reached.
 */
namespace Spinneret.Game.Players.Mutations;

public sealed class PoisonAfterLevelMutation(Branch branch, LatePoisonTuning tuning) : BranchData(branch)
{
    public int PoisonAfterLevel => tuning.PoisonAfterLevel;

    public override bool IsAvailable => base.IsAvailable && GameManager.Instance.QuestManager.HasReached(tuning.NeededQuest);
}
