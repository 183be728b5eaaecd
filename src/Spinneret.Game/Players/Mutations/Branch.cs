namespace Spinneret.Game.Players.Mutations;

/// <summary>One line of mutations, with levels of its own that are gained from bones.</summary>
/// <param name="portrait">The spider's picture at a branch level.</param>
public sealed class Branch(BranchTuning tuning, Func<int, Sprite> portrait) : Progress(new(tuning.BonesPerLevel))
{
    public BranchTuning Tuning => tuning;

    public int Id => tuning.Id;

    public Sprite Icon => tuning.Icon;

    public float IKMultiplier => tuning.IKMultiplier;

    public IReadOnlyList<LevelData> PlayerLevels { get; } =
        [.. tuning.BonesPerLevel.Select((bones, level) => new LevelData(portrait(Math.Max(level, 1)), bones))];

    /// <summary>The last level has all its bones.</summary>
    public bool IsComplete => IsLastLevel && Experience >= MaxLevelExperience;

    public string LocalizedBranchName => Texts.Get(TextKey(Id, "BranchName"));

    public string LocalizedBranchDescription => Texts.Get(TextKey(Id, "Description"));

    public static string TextKey(int id, string field) => $"Mutation_{id}_{field}";

    public Sprite GetSpiderIcon() => PlayerLevels[Level].SpiderIcon;

    public int GetModifier(PlayerUpgrade.Parameter parameter) => PlayerParameter.ValueIn(tuning.ParameterModifiers, parameter);

    /// <summary>True when the branch gained a level.</summary>
    public bool AddExperience(int experience) => TryGain(experience) && TryLevelUp();

    public void SetData(int level, int experience) => (Level, Experience) = (level, experience);

    /// <summary>Replaces this branch's entry where it stands, or appends one.</summary>
    public MutationBranchData[] UpdateBranchInSaves(MutationBranchData[] saved)
    {
        var entry = new MutationBranchData { Id = Id, Level = Level, Experience = Experience };
        var index = Array.FindIndex(saved, other => other.Id == Id);
        if (index < 0)
            return [.. saved, entry];

        saved[index] = entry;
        return saved;
    }

    internal int BonesForPercent(int percent) => PercentOfLevel(percent);

    public sealed record LevelData(Sprite SpiderIcon, int Experience);
}
