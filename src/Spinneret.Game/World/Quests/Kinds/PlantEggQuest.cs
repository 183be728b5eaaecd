/*
 * Adds no counting of its own, only an arrow to the haven at global index 3.
 */
namespace Spinneret.Game.World.Quests.Kinds;

public sealed class PlantEggQuest(QuestSetup setup) : Quest(setup)
{
    public override Node? PointerTarget => GlobalID == ScriptedQuests.FirstEgg ? Tutorial.Haven.Node : null;
}
