namespace Spinneret.Game.Players.Progression;

/// <summary>Cumulative thresholds: entry 0 is where level 1 begins, entry L where level L ends.</summary>
public sealed class ExperienceTable(IReadOnlyList<int> thresholds)
{
    public int LastLevel => thresholds.Count - 1;

    public int StartOf(int level) => level < 1 ? 0 : EndOf(level - 1);

    public int EndOf(int level) => thresholds[Math.Clamp(level, 0, LastLevel)];

    /// <summary>The level whose band holds a total, or null for one outside the table.</summary>
    public int? LevelOf(int experience)
    {
        for (var level = 1; level <= LastLevel; level++)
        {
            if (experience >= StartOf(level) && experience < EndOf(level))
                return level;
        }

        return null;
    }
}
