/*
 * Fills one button for each branch that may be seen and passes their clicks on through a single
 * event. SetData decides the state of each button, while Show and SetActive control whether the
 * whole list can be seen and used.
 */
namespace Spinneret.Game.UI.Pages.Evolution;

/// <summary>The list of the branches to change to.</summary>
public sealed class Branches(CanvasGroup canvasGroup, ScrollView scroll, Copies<BranchButton> buttons, Box comingSoon)
{
    public event Action<BranchButtonType, int>? OnClick;

    public ScrollView Scroll => scroll;

    public IReadOnlyList<BranchButton> Buttons => buttons;

    public bool IsActive => canvasGroup.Interactable;

    public void SetData(IEnumerable<BranchData> branches, int currentBranchId)
    {
        // An unavailable branch stays in the list as locked unless its data asks to hide it.
        BranchData[] visible = [.. branches.Where(data => data.IsAvailable || !data.HideIfUnavailable)];
        buttons.Show(visible.Length);
        foreach (var (button, data) in buttons.Zip(visible))
        {
            // SetData runs again on the same buttons, so the handler is removed first to keep one
            // click from being relayed twice.
            button.OnClick -= Relay;
            button.OnClick += Relay;
            // The current branch counts as active whether or not it is available.
            button.SetData(data, data.Branch.Id == currentBranchId ? BranchButtonType.Active
                : data.IsAvailable ? BranchButtonType.Ready : BranchButtonType.Locked);
        }

        comingSoon.MoveToLast();
    }

    /// <summary>
    /// The list takes input only once the fade has ended, and IsActive follows that.
    /// </summary>
    public void Show(float duration) => canvasGroup.FadeTo(1, duration).Unscaled().Then(() => SetActive(true));

    public void SetActive(bool active)
    {
        canvasGroup.Alpha = active ? 1 : 0;
        canvasGroup.SetInteractive(active);
    }

    private void Relay(BranchButtonType state, int branchId) => OnClick?.Invoke(state, branchId);
}
