namespace Spinneret.Game.Army.Catalogue;

public enum GroupType
{
    Warriors,
    Defenders,
    Workers,
    Recruits,
}

/// <param name="PlaceholdersLevels">One card for each kind that is yet to come, with the level it names.</param>
public sealed record GroupTuning(GroupType Type, Color Color, SpiderType[] Kinds, int[] PlaceholdersLevels);

/// <summary>Kinds that the spider pages show together, in one colour.</summary>
public sealed class GroupData(GroupTuning tuning, IReadOnlyList<SpiderModel> spiderModels)
{
    public GroupType Type => tuning.Type;

    /// <summary>Tints the group's title, its cards and the discs behind its portraits.</summary>
    public Color Color => tuning.Color;

    public IReadOnlyList<int> PlaceholdersLevels => tuning.PlaceholdersLevels;

    public IReadOnlyList<SpiderModel> SpiderModels => spiderModels;

    public string LocalizedGroupName => Texts.Get(NameKey(Type));

    public static string NameKey(GroupType type) => $"GroupData_{type}";
}
