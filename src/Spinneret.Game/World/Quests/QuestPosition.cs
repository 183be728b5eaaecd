namespace Spinneret.Game.World.Quests;

/// <summary>A place in the quest chain; places compare in the order in which they are played.</summary>
public readonly record struct QuestPosition(int Block, int Quest) : IComparable<QuestPosition>
{
    /// <summary>While no quest is current yet.</summary>
    public static QuestPosition None => new(-1, -1);

    public static bool operator <(QuestPosition a, QuestPosition b) => a.CompareTo(b) < 0;

    public static bool operator >(QuestPosition a, QuestPosition b) => a.CompareTo(b) > 0;

    public static bool operator <=(QuestPosition a, QuestPosition b) => a.CompareTo(b) <= 0;

    public static bool operator >=(QuestPosition a, QuestPosition b) => a.CompareTo(b) >= 0;

    public int CompareTo(QuestPosition other) => (Block, Quest).CompareTo((other.Block, other.Quest));
}
