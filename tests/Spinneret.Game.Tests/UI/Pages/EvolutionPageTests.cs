/*
 * Checks how branches of mutation are listed, chosen and revealed on the evolution page. The tests
 * prepare a branch level in the save, add experience through Mutations to bring on the next
 * mutation, and watch the page that then opens by itself. Branch changes are collected from
 * OnChangeBranch, so both a missing and a repeated change can be seen.
 */
using Spinneret.Game.UI.Pages.Evolution;

namespace Spinneret.Game.Tests.UI.Pages;

public sealed class EvolutionPageTests
{
    [Fact]
    public void Only_a_ready_branch_is_changed_to_once_and_it_is_kept()
    {
        using var game = Start(branchLevel: 3, playerLevel: 5);
        var changes = new List<int>();
        game.Manager.Mutations.OnChangeBranch += changes.Add;
        // The page is opened, left and opened again, so a tap handler attached anew at each visit
        // would make one tap report two changes.
        game.Session.OpenPage<EvolutionScreen>();
        game.Session.OpenPage<UpgradesDialog>();
        var page = game.Session.OpenPage<EvolutionScreen>();
        Assert.Equal(
            [BranchButtonType.Active, BranchButtonType.Ready, BranchButtonType.Locked, BranchButtonType.Locked],
            page.Branches.Buttons.Select(button => button.State));

        // Button 2 is locked, so its tap must neither close the page nor add a change. The single
        // entry checked further down covers this tap too.
        game.Session.TapWhenReady(page.Branches.Buttons[2].Button!);
        game.RunSeconds(1);
        Assert.True(page.Active);

        game.Session.TapWhenReady(page.Branches.Buttons[1].Button!);
        game.RunUntil(() => !game.Manager.GamePaused);
        Assert.Equal([1], changes);

        game.Restart();
        Assert.Equal(1, game.Manager.Mutations.CurrentBranch.Id);
    }

    [Fact]
    public void The_third_mutation_is_revealed_on_the_strip_and_brings_the_list_of_branches()
    {
        using var game = Start(branchLevel: 2, playerLevel: 4);
        var (page, mutations) = (game.Session.OpenPage<EvolutionScreen>(), game.Manager.Mutations);
        Assert.False(page.Branches.IsActive);
        game.Session.TapWhenReady(page.Gate.BackButton);
        game.RunUntil(() => !game.Manager.GamePaused);

        // One level span lifts the branch from level 2 to 3, which is what opens the page without
        // a tap.
        mutations.AddExperience(mutations.CurrentBranch.LevelSpan);
        game.Session.AwaitPage<EvolutionScreen>();
        // At first the third level still carries the locked icon and the list is hidden. The
        // reveal then swaps the icon and brings the list, in that order.
        Assert.Equal((mutations.LockedSpiderIcon, false), (page.BranchContent.Levels[2].Icon, page.Branches.IsActive));

        game.RunUntil(() => page.Branches.IsActive, limitSeconds: 2);
        Assert.Equal(mutations.CurrentBranch.GetSpiderIcon(), page.BranchContent.Levels[2].Icon);
        Assert.Equal(0.4f, page.BranchContent.ProgressBar.FillAmount, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_that_goes_on_while_the_mutation_opens_the_page_does_not_act_on_it(bool walks)
    {
        using var game = Start(branchLevel: 3, playerLevel: 5);
        var (changes, mutations) = (new List<int>(), game.Manager.Mutations);
        var page = game.Session.OpenPage<EvolutionScreen>();
        var ready = page.Branches.Buttons[1].Button!;
        // Taken while the page is open, because the press must later start at this place with the
        // page closed.
        var spot = ready.Box.WorldRect.Center;
        game.Session.TapWhenReady(page.Gate.BackButton);
        game.RunUntil(() => !game.Manager.GamePaused);
        mutations.OnChangeBranch += changes.Add;

        // The thumb goes down where the branch will stand, walking or still, and stays down through the scene.
        game.Session.Drag(walks ? new(0, -500) : spot, spot, seconds: 0.5f, release: false);
        mutations.AddExperience(mutations.CurrentBranch.LevelSpan);
        game.RunUntil(() => page is { Active: true, InTransition: false } && page.Branches.IsActive, limitSeconds: 10);
        // Makes sure the release falls on a button that a fresh tap could use. Otherwise the empty
        // list of changes would prove nothing.
        Assert.True(game.Session.CanTap(ready));
        game.Session.Point(spot, isDown: false);
        game.RunSeconds(1);

        Assert.Empty(changes);
        Assert.True(page.Active);
    }

    /// <summary>
    /// Experience is set to the table entry of the given level, such as entry 1 for level 2, so
    /// that adding one LevelSpan reaches the next level.
    /// </summary>
    private static TestGame Start(int branchLevel, int playerLevel) => TestGame.At(22, playerLevel, save =>
        save.Player.MutationBranches =
            [new() { Level = branchLevel, Experience = TestGame.Tuning.Branches[0].BonesPerLevel[branchLevel - 1] }]);
}
