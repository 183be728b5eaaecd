namespace Spinneret.Game.World.Quests;

/// <summary>The global indices of the quests that the tutorial does more for than for others of their kind.</summary>
public static class ScriptedQuests
{
    public const int FirstKill = 0;
    public const int FirstCocoon = 1;
    public const int FirstBarn = 2;
    public const int FirstEgg = 3;
    public const int FirstCamp = 13;
    public const int FirstLaboratory = 19;
}
