/*
 * Drives the quest chain from the saved place to its end. Load builds the list and starts the
 * first quest; when a quest's Execute routine is over it raises the static Quest.OnCompleted, and
 * CompleteQuest then ends its subscription, asks QuestList for the next quest and calls StartQuest
 * again. The current quest and its unsubscribe action must change together in that hand-over. Each
 * frame the Tutorial gets the current quest, once Load has created both.
 */
namespace Spinneret.Game.World.Quests;

/// <summary>Plays the chain one quest at a time. Its position is the gate by which features switch themselves on.</summary>
public sealed class QuestManager : GameComponent
{
    private const float FirstQuestDelay = 3;
    private const float OvipositorAreaDelay = 2;

    private Routine? _currentQuestRoutine;
    /// <summary>
    /// Detaches the current quest from its event; null while no quest is subscribed.
    /// </summary>
    private Action? _unsubscribe;

    /// <summary>With the block and the index in it.</summary>
    public event Action<int, int>? OnQuestStarted;

    public required QuestList QuestList { get; init; }

    public required TutorialProps TutorialProps { get; init; }

    /// <summary>None before the chain is built and after its end.</summary>
    public Quest? CurrentQuest { get; private set; }

    /// <summary>There from <see cref="IsQuestslineInitalized"/> on.</summary>
    public Tutorial Tutorial { get; private set; } = null!;

    public bool IsQuestslineInitalized { get; private set; }

    /// <summary>After the last quest, both numbers are the number of blocks.</summary>
    public QuestPosition IDPair =>
        CurrentQuest?.Position ?? (IsFinished ? new(QuestList.BlocksCount, QuestList.BlocksCount) : QuestPosition.None);

    /// <summary>
    /// Runs from -1 before the chain is built to the number of quests after its end, so comparisons
    /// by order hold at both extremes.
    /// </summary>
    public int GlobalIndex => CurrentQuest?.GlobalID ?? (IsFinished ? QuestList.GetQuestsCount() : -1);

    /// <summary>
    /// A quest replayed after a failure is outside the queue, but the failed one is still in it, so
    /// the count stays above zero.
    /// </summary>
    public bool IsFinished => IsQuestslineInitalized && QuestList.Count == 0;

    /// <summary>The named quest is current or behind.</summary>
    public bool HasReached(string questName) => IsQuestslineInitalized && GlobalIndex >= QuestList.GetGlobalIndex(questName);

    public IEnumerator<Wait> Load(int blockID, int questID, int progress)
    {
        while (!Game.Initialized)
            yield return Wait.Frame;

        var saved = new QuestPosition(blockID, questID);
        Quest.OnCompleted += CompleteQuest;
        Tutorial = new(this, TutorialProps);
        QuestList.Init(saved, Game.DialogsManager.GetDialog<QuestDialog>()!, Tutorial);
        IsQuestslineInitalized = true;
        CurrentQuest = QuestList.GetNextQuest();
        // Must precede StartQuest, because Execute checks the count first: a quest resumed at 5 of
        // 5 completes without showing its panel.
        CurrentQuest?.Resume(progress);
        yield return GlobalIndex == 0 ? Wait.Seconds(FirstQuestDelay) : Wait.Frame;

        StartQuest();
        Game.OnQuestsLoaded();
        yield return Wait.Seconds(OvipositorAreaDelay);

        // Tests the place that was loaded, so quests finished during the waits above do not matter
        // here.
        if (saved >= QuestGates.OvipositorArea)
            Tutorial.UnlockPurchasingArea(QuestType.BuildOvipositor);
    }

    /// <summary>
    /// After the chain's end this stores the number of blocks twice. With 4 blocks, (4, 4) lies
    /// behind every (3, n), so the next Load puts all quests behind and starts none.
    /// </summary>
    public void Save(QuestData record) =>
        (record.BlockID, record.QuestID, record.Progress) = (IDPair.Block, IDPair.Quest, CurrentQuest?.Count ?? 0);

    protected override void OnFrame()
    {
        if (IsQuestslineInitalized)
            Tutorial.Update(CurrentQuest);
    }

    protected override void OnDestroy()
    {
        _unsubscribe?.Invoke();
        // The event is static and outlives this component, so without this it would go on calling
        // a destroyed manager.
        Quest.OnCompleted -= CompleteQuest;
        if (IsQuestslineInitalized)
            Tutorial.Dispose();
    }

    private void CompleteQuest(Quest quest)
    {
        if (quest != CurrentQuest)
            return;

        _currentQuestRoutine?.Stop();
        Game.AnalyticsWrapper.TutorialStepCompleted(quest.GlobalID);
        QuestList.CompleteQuest(quest);
        // Has to run before StartQuest overwrites the field, or the finished quest's handler could
        // no longer be removed.
        _unsubscribe?.Invoke();
        _unsubscribe = null;
        // After a failure this is the quest before the failed one, so the chain can step back
        // here.
        CurrentQuest = QuestList.GetNextQuest();
        StartQuest();
    }

    private void StartQuest()
    {
        if (CurrentQuest is not { } quest)
            return;

        Game.AnalyticsWrapper.TutorialStepStarted(quest.GlobalID);
        Game.AnalyticsWrapper.CheckPoint(quest.QuestInfo.Title);
        AudioManager.Instance.PlayFxSound(SoundFxType.QuestNew, Vector3.Zero);
        // Reports arrive from here on, but TryToComplete ignores them until the quest is Active,
        // so those made during its introduction do not count.
        _unsubscribe = QuestKinds.Subscribe(quest, Game);
        OnQuestStarted?.Invoke(quest.Position.Block, quest.Position.Quest);
        if (quest.Type is not (QuestType.UpgradeYourself or QuestType.UnlockKnight or QuestType.PlantEgg))
            Tutorial.HideHand();

        RevealWhatItNeeds(quest);

        // Last, because a quest that is done already ends within this call and starts the next, whose routine is then kept.
        var routine = Run(quest.Execute());
        if (routine.IsRunning)
            _currentQuestRoutine = routine;
    }

    private void RevealWhatItNeeds(Quest quest)
    {
        if (Game.PurchaseWrapper.IsShopAccessible(quest.Position.Block, quest.Position.Quest))
            Game.Counters[CounterType.SkipitsRVTickets]?.Show(true);

        switch (quest.Type)
        {
            case QuestType.UpgradeYourself:
                Game.Counters[CounterType.Meat]?.Show(true);
                break;
            case QuestType.UnlockKnight:
                Game.Counters[CounterType.Mutagen]?.Show(true);
                break;
            case QuestType.PlantEgg:
                Game.Counters[CounterType.ArmySize]?.Show(true);
                break;
            // The first call activates the area's node only while the ovipositor is locked; the
            // second unlocks the area in either case.
            case QuestType.BuildOvipositor:
                Tutorial.UnlockPurchasingArea(QuestType.BuildOvipositor);
                TutorialProps.OvipositorArea.Unlock();
                break;
        }
    }
}
