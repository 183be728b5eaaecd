/*
 * Counts the purchase of the building that the quest's type names. Introduce unlocks that
 * building's area first, and concluding a nest quest unlocks the ovipositor's.
 */
namespace Spinneret.Game.World.Quests.Kinds;

public sealed class BuildStructureQuest(QuestSetup setup) : QuestWithParam(setup)
{
    /// <summary>
    /// The ovipositor gets no pointer; tapping the panel shows its area instead.
    /// </summary>
    public override Node? PointerTarget => Type == QuestType.BuildOvipositor ? null : Tutorial.BuildingOf(Type)?.Node;

    protected override bool IsAlreadyDone => Tutorial.CheckBuildingStatus(Type);

    /// <summary>
    /// Types other than nest and tower fall through to the ovipositor.
    /// </summary>
    protected override bool Counts(object param) => Type switch
    {
        QuestType.BuildNest => param is PurchaseableEggsHaven,
        QuestType.BuildTower => param is Tower,
        _ => param is Ovipositor,
    };

    protected override IEnumerator<Wait> Introduce()
    {
        Tutorial.UnlockPurchasingArea(Type);
        yield break;
    }

    protected override void OnPanelTap()
    {
        if (Type == QuestType.BuildOvipositor)
            Tutorial.ShowOvipositorArea();
    }

    protected override void Conclude()
    {
        if (Type == QuestType.BuildNest)
            Tutorial.UnlockPurchasingArea(QuestType.BuildOvipositor);
    }
}
