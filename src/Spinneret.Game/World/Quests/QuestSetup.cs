namespace Spinneret.Game.World.Quests;

/// <summary>What a quest of any kind is built from.</summary>
public sealed record QuestSetup(Data.QuestData Info, int GlobalID, QuestPosition Position, QuestDialog Dialog, Tutorial Tutorial);
