namespace Spinneret.Playtest.Newcomers;

/// <summary>What the quest panel asks, in the newcomer's words.</summary>
public enum Aim
{
    Hunt,
    Wrap,
    Web,
    Hole,
    Meat,
    Egg,
    Build,
    Camp,
    Lab,
    Upgrade,
    Knight,
    Mutagen,
}

/// <summary>Understands the quest panel's English as a person would: by its words, and the people it names.</summary>
public static class Reading
{
    /// <summary>The most particular words first.</summary>
    private static readonly (string Words, Aim Aim, HumanType? Kind)[] s_phrases =
    [
        ("lumberjack", Aim.Hunt, HumanType.Lumberjack),
        ("stonemason", Aim.Hunt, HumanType.Stonemason),
        ("miner", Aim.Hunt, HumanType.Miner),
        ("cops with guns", Aim.Hunt, HumanType.RangeCop),
        ("sheriff", Aim.Hunt, HumanType.Sheriff),
        ("hunt", Aim.Hunt, null),
        ("protect", Aim.Hunt, null),
        ("wrap", Aim.Wrap, null),
        ("web", Aim.Web, null),
        ("warrior", Aim.Web, null),
        ("hole", Aim.Hole, null),
        ("meat", Aim.Meat, null),
        ("egg", Aim.Egg, null),
        ("lab", Aim.Lab, null),
        ("camp", Aim.Camp, null),
        ("build", Aim.Build, null),
        ("upgrade", Aim.Upgrade, null),
        ("knight", Aim.Knight, null),
        ("mutagen", Aim.Mutagen, null),
    ];

    /// <summary>Anything else, such as reaching a level, is done by hunting.</summary>
    public static (Aim Aim, HumanType? Kind) Of(string? text)
    {
        if (text is null)
            return (Aim.Hunt, null);

        foreach (var (words, aim, kind) in s_phrases)
        {
            if (text.Contains(words, StringComparison.OrdinalIgnoreCase))
                return (aim, kind);
        }

        return (Aim.Hunt, null);
    }
}
