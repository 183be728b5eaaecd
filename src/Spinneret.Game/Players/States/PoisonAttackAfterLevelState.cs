/*
 * Poisons only once the branch reaches `PoisonAfterLevel`: with 3, level 2 does not, level 3 does.
 */
namespace Spinneret.Game.Players.States;

public sealed class PoisonAttackAfterLevelState(Player player) : PoisonAttackState(player)
{
    protected override bool IsVenomous =>
        Model.Mutations.GetCurrentBranchData() is PoisonAfterLevelMutation data && data.Branch.Level >= data.PoisonAfterLevel;
}
