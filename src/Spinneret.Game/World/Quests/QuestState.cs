/*
 * Names a quest's stages; Pending comes first, as the default that a new Quest starts with.
 */
namespace Spinneret.Game.World.Quests;

public enum QuestState
{
    Pending,
    Active,
    Completed,
    Failed,
}
