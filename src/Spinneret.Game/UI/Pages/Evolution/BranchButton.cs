namespace Spinneret.Game.UI.Pages.Evolution;

public enum BranchButtonType
{
    None,

    /// <summary>The branch that the player is on.</summary>
    Active,
    Ready,
    Locked,
}

/// <summary>One branch in the list: its spider, how far it has come, and whether it can be chosen.</summary>
public sealed class BranchButton : Control
{
    public event Action<BranchButtonType, int>? OnClick;

    public required Label Title { get; init; }

    public required Image Icon { get; init; }

    public required Image Emblem { get; init; }

    public required Copies<LevelPointer> Levels { get; init; }

    public required IReadOnlyList<ButtonPart> Buttons { get; init; }

    public BranchButtonType State { get; private set; }

    public int BranchId { get; private set; } = -1;

    /// <summary>The one that shows in the present state, if any.</summary>
    public Button? Button => Buttons.FirstOrDefault(part => part.ButtonType == State)?.Button;

    public void SetData(BranchData data, BranchButtonType state)
    {
        var branch = data.Branch;
        (State, BranchId, Icon.Sprite, Emblem.Sprite) = (state, branch.Id, branch.GetSpiderIcon(), branch.Icon);
        Title.Bind(() => branch.LocalizedBranchName.ToUpperInvariant());

        // A locked branch has not begun its present level.
        var finished = branch.IsComplete ? branch.Level : branch.Level - 1;
        LevelPointer.ShowRow(Levels, state == BranchButtonType.Locked ? finished : finished + 1, branch.PlayerLevels.Count - 1);
        foreach (var part in Buttons)
        {
            part.Box.Active = part.ButtonType == state;
            part.ButtonText?.Bind(() => Texts.Format("LockLevel", data.FromLevel));
        }
    }

    protected override void OnCreate()
    {
        foreach (var part in Buttons)
            part.Button?.Clicked += () => OnClick?.Invoke(State, BranchId);
    }

    /// <summary>What shows in one state.</summary>
    /// <param name="ButtonText">Names the level that opens the branch.</param>
    public sealed record ButtonPart(BranchButtonType ButtonType, Box Box, Button? Button = null, Label? ButtonText = null);
}
