/*
 * Counts reported humans whose type matches the one in the quest data; a tap on the panel flies
 * the camera to a camp chosen from that type.
 */
namespace Spinneret.Game.World.Quests.Kinds;

public sealed class KillHumanByTypeQuest(QuestSetup setup) : QuestWithParam(setup)
{
    protected override bool Counts(object param) => param is Human human && human.Type == QuestInfo.HumanType;

    protected override void OnPanelTap() => Tutorial.ShowRandomCampByType(QuestInfo.HumanType switch
    {
        HumanType.Lumberjack => CampType.Woodcutter,
        HumanType.Miner => CampType.Mine,
        HumanType.Stonemason => CampType.Shaft,
        HumanType.RangeCop or HumanType.Sheriff => CampType.Cops,
        _ => CampType.Default,
    });
}
