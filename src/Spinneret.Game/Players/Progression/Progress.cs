namespace Spinneret.Game.Players.Progression;

/// <summary>A level and the experience gathered towards the next: the player has one, and so has each branch.</summary>
public abstract class Progress(ExperienceTable table)
{
    public ExperienceTable Table => table;

    public int Level { get; protected set; } = 1;

    /// <summary>Summed over all levels.</summary>
    public int Experience { get; protected set; }

    public int MinLevelExperience => table.StartOf(Level);

    public int MaxLevelExperience => table.EndOf(Level);

    public int LevelSpan => MaxLevelExperience - MinLevelExperience;

    public bool IsLastLevel => Level >= table.LastLevel;

    /// <summary>At the last level, a gain that would pass the table's end is refused whole.</summary>
    protected bool TryGain(int experience)
    {
        if (IsLastLevel && Experience + experience > MaxLevelExperience)
            return false;

        Experience += experience;
        return true;
    }

    /// <summary>One level at most, however much experience there is.</summary>
    protected bool TryLevelUp()
    {
        if (IsLastLevel || Experience < MaxLevelExperience)
            return false;

        Level++;
        return true;
    }

    protected int PercentOfLevel(int percent) => (int)(percent / 100f * LevelSpan);
}
