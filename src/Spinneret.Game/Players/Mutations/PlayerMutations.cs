namespace Spinneret.Game.Players.Mutations;

/// <summary>The branches, and which of them the player is on.</summary>
public sealed class PlayerMutations(IReadOnlyList<BranchData> branches, Sprite lockedSpiderIcon)
{
    /// <summary>With the new branch's id.</summary>
    public event Action<int>? OnChangeBranch;

    public event Action? OnBranchLevelUp;

    /// <summary>Raised before every gain of bones, also one that is refused.</summary>
    public event Action? OnBranchUpdate;

    public IReadOnlyList<BranchData> Branches => branches;

    public Branch CurrentBranch { get; private set; } = branches[0].Branch;

    public Sprite LockedSpiderIcon => lockedSpiderIcon;

    public static MutationBranchData? GetBranchData(MutationBranchData[] saved, int branchId) =>
        Array.Find(saved, entry => entry.Id == branchId);

    public void Init(int currentBranchId, MutationBranchData[] saved)
    {
        foreach (var branch in branches.Select(data => data.Branch))
        {
            var entry = GetBranchData(saved, branch.Id);
            branch.SetData(entry?.Level ?? 1, entry?.Experience ?? 0);
        }

        ChangeBranch(currentBranchId);
    }

    /// <summary>Writes every branch that has bones, so that one left between two saves keeps them.</summary>
    public MutationBranchData[] UpdateBranchesInSaves(MutationBranchData[] saved) => branches
        .Select(data => data.Branch)
        .Where(branch => branch == CurrentBranch || branch.Experience > 0)
        .Aggregate(saved, (entries, branch) => branch.UpdateBranchInSaves(entries));

    public Branch? GetBranch(int id) => branches.FirstOrDefault(data => data.Branch.Id == id)?.Branch;

    public BranchData GetCurrentBranchData() => branches.First(data => data.Branch == CurrentBranch);

    /// <summary>The caller announces it with <see cref="RaiseOnChangeBranch"/>.</summary>
    public void ChangeBranch(int newId) => CurrentBranch = GetBranch(newId) ?? CurrentBranch;

    public void RaiseOnChangeBranch() => OnChangeBranch?.Invoke(CurrentBranch.Id);

    public void AddExperience(int experience)
    {
        OnBranchUpdate?.Invoke();
        if (CurrentBranch.AddExperience(experience))
            OnBranchLevelUp?.Invoke();
    }

    public void AddExperienceWithCheats(int rate) => AddExperience(CurrentBranch.BonesForPercent(rate));

    public bool IsAnyNewMutationOnLevelUp(int playerLevel) =>
        branches.Any(data => data.IsAvailable && data.FromLevel == playerLevel && data.Branch.Experience == 0);
}
