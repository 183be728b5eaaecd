/*
 * Counts a reported human of whatever type; the arrow to the nearest one appears only for global
 * index 0.
 */
namespace Spinneret.Game.World.Quests.Kinds;

public sealed class KillHumanQuest(QuestSetup setup) : QuestWithParam(setup)
{
    public override Node? PointerTarget => GlobalID == ScriptedQuests.FirstKill ? Tutorial.NearestHuman : null;

    protected override bool Counts(object param) => param is Human;
}
