namespace Spinneret.Game.World.Quests;

/// <summary>
/// Counts the reports of its kind up to a target. A kind adds an introduction, closing steps and, where a report can
/// be missed or become impossible, a look at the world itself.
/// </summary>
public class Quest(QuestSetup setup)
{
    // A panel that is switched off in mid-animation never calls back, and the chain must not wait for it.
    private const float LongestPanelWait = 3;

    /// <summary>The quest has finished, completed or failed, and its panel is gone.</summary>
    public static event Action<Quest>? OnCompleted;

    public Data.QuestData QuestInfo => setup.Info;

    public int GlobalID => setup.GlobalID;

    public QuestPosition Position => setup.Position;

    public string UniqueID => QuestInfo.UniqueID;

    public QuestType Type => QuestInfo.Type;

    public int TargetCount => QuestInfo.TargetCount;

    public QuestState State { get; private set; }

    public int Count { get; private set; }

    public bool IsOver => State is QuestState.Completed or QuestState.Failed;

    /// <summary>What the floor arrow points at now.</summary>
    public virtual Node? PointerTarget => null;

    protected static GameManager Game => GameManager.Instance;

    protected Tutorial Tutorial => setup.Tutorial;

    protected virtual bool IsMeetsTheRequirements => Game.PlayerModel.Level >= QuestInfo.LevelRequirement;

    /// <summary>Its goal was reached before it began: it completes unseen.</summary>
    protected virtual bool IsAlreadyDone => false;

    private QuestDialog Dialog => setup.Dialog;

    public IEnumerator<Wait> Execute()
    {
        CompleteIfDone();
        if (!IsOver)
            yield return Wait.For(Introduce());

        if (!IsOver)
            yield return Wait.For(Play());

        Conclude();
        yield return Wait.For(Complete());
    }

    public void TryToComplete()
    {
        if (State == QuestState.Active)
            SetProgress(Count + 1);
    }

    public void SetProgress(int count)
    {
        Count = count;
        Dialog.NextStep(Count - 1, Count, TargetCount, null);
        if (Count >= TargetCount)
            State = QuestState.Completed;
    }

    /// <summary>Takes up a saved count; the panel shows it when it drops in.</summary>
    public virtual void Resume(int progress) => Count = progress;

    public void Reset() => (Count, State) = (0, QuestState.Pending);

    public void Fail()
    {
        if (IsOver)
            return;

        State = QuestState.Failed;
        AudioManager.Instance.PlayFxSound(SoundFxType.QuestFail, Vector3.Zero);
    }

    /// <summary>What happens before the panel drops in.</summary>
    protected virtual IEnumerator<Wait> Introduce()
    {
        yield break;
    }

    /// <summary>Once a frame while the quest is active.</summary>
    protected virtual void Watch()
    {
    }

    protected virtual void OnPanelTap()
    {
    }

    /// <summary>As soon as the quest is over, however it ended.</summary>
    protected virtual void Conclude()
    {
    }

    protected IEnumerator<Wait> AwaitRequirements()
    {
        while (!IsMeetsTheRequirements)
            yield return Wait.Frame;
    }

    private void CompleteIfDone()
    {
        if (Count >= TargetCount || IsAlreadyDone)
            (Count, State) = (TargetCount, QuestState.Completed);
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(AwaitRequirements());
        CompleteIfDone();
        if (IsOver)
            yield break;

        State = QuestState.Active;
        Dialog.SetData(QuestInfo.Icon, () => QuestInfo.LocalizedTitle, Count, TargetCount);
        Dialog.ShowDialog(null);
        Dialog.OnClick += OnPanelTap;
        while (!IsOver)
        {
            Watch();
            yield return Wait.Frame;
        }

        Dialog.OnClick -= OnPanelTap;
    }

    private IEnumerator<Wait> Complete()
    {
        if (State == QuestState.Completed)
            AudioManager.Instance.PlayFxSound(SoundFxType.QuestSuccess, Vector3.Zero);

        if (Dialog.Node.Active)
            yield return Wait.For(DismissPanel());

        OnCompleted?.Invoke(this);
    }

    private IEnumerator<Wait> DismissPanel()
    {
        var isGone = false;
        if (State == QuestState.Failed)
            Dialog.Hide(() => isGone = true);
        else
            Dialog.Complete(() => isGone = true);

        for (var waited = 0f; waited < LongestPanelWait && !isGone; waited += GameTime.RealDelta)
            yield return Wait.Frame;
    }
}
