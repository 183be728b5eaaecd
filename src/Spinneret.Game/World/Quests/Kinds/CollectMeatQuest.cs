namespace Spinneret.Game.World.Quests.Kinds;

/// <summary>Counts pick-ups, whatever each is worth.</summary>
public sealed class CollectMeatQuest(QuestSetup setup) : QuestWithParam(setup)
{
    protected override bool Counts(object param) => param is Meat;
}
