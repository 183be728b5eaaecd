/*
 * Lays out the current branch as a row of level items with dots, a progress bar and a bones count.
 * PrepareSelectedBranch fills it all from the mutations and, a frame later, scrolls to the item of
 * the present level. PrepareCurrentLevel and SelectCurrentLevel act on that same item, the first
 * to cover its new spider and the second to reveal it, so they are called in that order.
 */
namespace Spinneret.Game.UI.Pages.Evolution;

/// <summary>The strip of a branch's levels. Item i stands at the bones where level i + 1 begins, and shows that level.</summary>
public sealed class BranchContent
{
    public required Label MutationName { get; init; }

    public required Label MutationDescription { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Copies<BranchLevel> Levels { get; init; }

    public required Copies<Box> Dots { get; init; }

    /// <summary>Reaches from the first item to the last.</summary>
    public required Image ProgressBar { get; init; }

    public required Label CurrentBonesCount { get; init; }

    public IEnumerator<Wait> PrepareSelectedBranch(PlayerMutations mutations)
    {
        var branch = mutations.CurrentBranch;
        MutationName.Bind(() => branch.LocalizedBranchName);
        MutationDescription.Bind(() => branch.LocalizedBranchDescription);

        var levels = branch.PlayerLevels;
        Levels.Show(levels.Count);
        Dots.Show(levels.Count);
        for (var i = 0; i < levels.Count; i++)
        {
            var completed = i < branch.Level || branch.IsComplete;
            // An item shows the spider of the level after its own, so the last has none. With 5
            // levels and the branch at level 3, items 0 to 2 are completed and show the icons of
            // levels[1] to levels[3], item 3 shows the locked icon, item 4 gets null, and item 2
            // is the current one.
            var icon = i == levels.Count - 1 ? null : completed ? levels[i + 1].SpiderIcon : mutations.LockedSpiderIcon;
            Levels[i].SetData(icon, levels[i].Experience, completed, current: branch.Level == i + 1);
        }

        SetProgressBar(branch);
        // The scroll happens only if the caller runs the enumerator on past this frame.
        yield return Wait.Frame;
        ScrollRect.ScrollToCenterHorizontal(ItemOf(branch).Box);
    }

    public void PrepareCurrentLevel(Branch branch, Sprite lockedIcon) => ItemOf(branch).PrepareForSelection(lockedIcon);

    public void SelectCurrentLevel(Branch branch, float duration, Action onEnd) =>
        ItemOf(branch).SwitchToSelected(branch.GetSpiderIcon(), duration, onEnd);

    private BranchLevel ItemOf(Branch branch)
    {
        // Fits the number of items to the branch before indexing, so the lookup does not rest on
        // an earlier PrepareSelectedBranch. Levels count from 1, so level 1 is item 0.
        Levels.Show(branch.PlayerLevels.Count);
        return Levels[branch.Level - 1];
    }

    private void SetProgressBar(Branch branch)
    {
        var withinLevel = Scalar.Fraction(branch.MinLevelExperience, branch.MaxLevelExperience, branch.Experience);
        // The bar spans the gaps between items, one fewer than the levels. With 5 levels, at level
        // 3 and half way through it, the fill is (2 + 0.5) / 4 = 0.625.
        ProgressBar.FillAmount = (branch.Level - 1 + withinLevel) / (branch.PlayerLevels.Count - 1);
        CurrentBonesCount.Text = ConvertUtil.ConvertFloat(branch.Experience);
    }
}
