/*
 * Turns a quest's type into the object that plays it, and ties that object to the event that
 * advances it. QuestList calls Create for the whole chain up front, while QuestManager calls
 * Subscribe only for the quest that starts. The action that Subscribe returns must be kept and
 * invoked when the quest ends, or its handler stays attached.
 */
using Spinneret.Game.World.Quests.Kinds;

namespace Spinneret.Game.World.Quests;

/// <summary>For each type of quest, the class that plays it and the report that it counts.</summary>
internal static class QuestKinds
{
    /// <summary>
    /// The last arm serves PlantEgg and whatever else is not listed, so a new type plays as a
    /// PlantEggQuest until it gets an arm here.
    /// </summary>
    public static Quest Create(QuestSetup setup) => setup.Info.Type switch
    {
        QuestType.UpgradeYourself or QuestType.UnlockKnight => new UpgradeQuest(setup),
        QuestType.CollectCocoon => new CollectCocoonQuest(setup),
        QuestType.CollectMutagenFromGenerator => new MutagenGeneratorQuest(setup),
        QuestType.ProtectEgg => new KillConcreteHumanQuest(setup),
        QuestType.FillBarn => new FillBarnQuest(setup),
        QuestType.FillHole => new FillHoleQuest(setup),
        QuestType.LevelUp => new LevelUpQuest(setup),
        QuestType.BuildNest or QuestType.BuildTower or QuestType.BuildOvipositor => new BuildStructureQuest(setup),
        QuestType.KillHuman => new KillHumanQuest(setup),
        QuestType.CollectMeat => new CollectMeatQuest(setup),
        QuestType.DestroyCamp or QuestType.DestroyLaboratory => new DestroyCampQuest(setup),
        QuestType.Transformation => new TransformationQuest(setup),
        QuestType.KillHumanByType => new KillHumanByTypeQuest(setup),
        _ => new PlantEggQuest(setup),
    };

    /// <summary>Lets the quest hear its report, and returns what ends that.</summary>
    public static Action Subscribe(Quest quest, GameManager game)
    {
        var events = game.EventsManager;
        Action count = quest.TryToComplete;
        switch (quest)
        {
            // Matched by class and not by Type, so a new kind that derives from QuestWithParam
            // needs no case of its own. Its overload passes the object through Counts first.
            case QuestWithParam picky:
                events.OnActionWithParam += picky.TryToComplete;
                return () => events.OnActionWithParam -= picky.TryToComplete;
            // CheckLevel counts only above the required level: with a requirement of 4, reaching 4
            // adds nothing and reaching 5 adds one.
            case LevelUpQuest levelUp:
                game.PlayerModel.OnLevelUp += levelUp.CheckLevel;
                return () => game.PlayerModel.OnLevelUp -= levelUp.CheckLevel;
            // UpgradeQuest plays two types that wait for different windows, so here the Type
            // decides.
            case { Type: QuestType.UpgradeYourself }:
                events.OnUpgradeWindowOpened += count;
                return () => events.OnUpgradeWindowOpened -= count;
            case { Type: QuestType.UnlockKnight }:
                events.OnSpidersWindowClosed += count;
                return () => events.OnSpidersWindowClosed -= count;
            case CollectCocoonQuest:
                events.OnCocoonWrapped += count;
                return () => events.OnCocoonWrapped -= count;
            case MutagenGeneratorQuest:
                MutagenGenerator.OnPickedUp += count;
                return () => MutagenGenerator.OnPickedUp -= count;
            case FillBarnQuest:
                events.OnBarnFilled += count;
                return () => events.OnBarnFilled -= count;
            case FillHoleQuest:
                events.OnHoleFilled += count;
                return () => events.OnHoleFilled -= count;
            // PlantEggQuest ends up here, as does a kind that no case above matches.
            default:
                events.OnEggPlanted += count;
                return () => events.OnEggPlanted -= count;
        }
    }
}
