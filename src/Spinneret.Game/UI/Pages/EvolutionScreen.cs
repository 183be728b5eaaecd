/*
 * Shows the current branch's strip and, once they are revealed, the branches to change to.
 * Choosing a ready branch closes the page first and changes the branch in the callback.
 * AnnounceChange compares the current branch with the one remembered at opening, so that listeners
 * hear of a change once. After a level gain, PrepareCurrentLevel covers the new level and
 * UpdateCurrentBranchLevel reveals it, with the list of branches fading in last if this level
 * opens it.
 */
using Spinneret.Game.UI.Pages.Evolution;

namespace Spinneret.Game.UI.Pages;

/// <summary>The levels of the branch that the player is on, and the branches to change to.</summary>
public sealed class EvolutionScreen : TabView
{
    private const float SelectionDelay = 0.3f;
    private const float SelectionSeconds = 0.6f;
    private const float BranchesShowSeconds = 0.3f;

    // The level of the base branch at which the others are revealed.
    private const int ShowBranchLevel = 3;

    /// <summary>
    /// The branch at the last Show or the last announcement, whichever came later.
    /// </summary>
    private int _branchIdOnOpen = -1;

    public required GateParts Gate { get; init; }

    public required BranchContent BranchContent { get; init; }

    public required Branches Branches { get; init; }

    /// <summary>
    /// A player on any branch with an id above 0 sees the list at every level; on branch 0 it takes
    /// level 3.
    /// </summary>
    public static bool ShouldShowBranches => Current is { Id: > 0 } or { Level: >= ShowBranchLevel };

    private static Branch Current => Game.Mutations.CurrentBranch;

    /// <summary>
    /// True at exactly level 3 of branch 0, so the fade-in belongs to that one level gain; at level
    /// 4 the list is simply there.
    /// </summary>
    private static bool RevealsBranches => Current is { Id: 0, Level: ShowBranchLevel };

    public override void Show(Action? onEnd)
    {
        base.Show(onEnd);
        _branchIdOnOpen = Current.Id;
        if (ShouldShowBranches)
            Branches.SetData(Game.Mutations.Branches, Current.Id);

        Branches.SetActive(ShouldShowBranches);
        Run(BranchContent.PrepareSelectedBranch(Game.Mutations));
    }

    /// <summary>
    /// AnnounceChange runs before onHide, and a null onHide leaves it to run alone.
    /// </summary>
    public override void Hide(Action? onHide) => base.Hide(AnnounceChange + onHide);

    /// <summary>Covers up the level just gained, for <see cref="UpdateCurrentBranchLevel"/> to reveal.</summary>
    public void PrepareCurrentLevel()
    {
        BranchContent.PrepareCurrentLevel(Current, Game.Mutations.LockedSpiderIcon);
        // Show has already made the list active at this level, so it is hidden again for
        // RevealBranches to fade in.
        if (RevealsBranches)
            Branches.SetActive(false);
    }

    public void UpdateCurrentBranchLevel() =>
        Tween.After(this, SelectionDelay, () => BranchContent.SelectCurrentLevel(Current, SelectionSeconds, RevealBranches))
            .Unscaled();

    protected override void Init()
    {
        Transition = Gate.Bind(this);
        Branches.OnClick += ChangeBranch;
    }

    private void RevealBranches()
    {
        if (RevealsBranches)
            Branches.Show(BranchesShowSeconds);
    }

    private void ChangeBranch(BranchButtonType state, int id)
    {
        if (state != BranchButtonType.Ready)
            return;

        // The id changes only inside this callback, so an announcement made earlier in the closing
        // finds nothing new. That is why it is made again here.
        Close(() =>
        {
            Game.Mutations.ChangeBranch(id);
            AnnounceChange();
        });
    }

    private void AnnounceChange()
    {
        if (Current.Id == _branchIdOnOpen)
            return;

        // Stored before the event is raised, so a further call, even from a listener, does
        // nothing.
        _branchIdOnOpen = Current.Id;
        Game.Mutations.RaiseOnChangeBranch();
    }
}
