namespace Spinneret.Game.World.Camps;

/// <summary>A pooled group of structures with their garrison. It falls with the last of its core structures.</summary>
public class Camp : PoolableObject
{
    private const float CollapseSeconds = 5;
    private const float PopSeconds = 0.4f;

    private readonly List<CampStructure> _destroyedStructures = [];

    /// <summary>A camp has finished collapsing, and its slot can be given up.</summary>
    public static event Action<Camp>? OnDeath;

    public required CampType Type { get; init; }

    public required CampVariant Variant { get; init; }

    public required UnitSpawner Spawner { get; init; }

    /// <summary>Built without a parent; the camp hangs it into the interface.</summary>
    public required RewardPanel RewardPanel { get; init; }

    public IReadOnlyList<CampStructure> Structures { get; set; } = [];

    public IReadOnlyList<CampStructure> CoreStructures { get; set; } = [];

    public bool IsDead { get; private set; }

    /// <summary>Whether the colony can attack its structures.</summary>
    public virtual bool IsExposed => true;

    /// <summary>Whether its structures still pay the potions among their rewards.</summary>
    public bool PaysPotion { get; private set; }

    public void Spawn(Node point)
    {
        (IsDead, PaysPotion) = (false, false);
        _destroyedStructures.Clear();
        (Node.Position, Node.Rotation, Node.LocalScale) = (point.Position, point.Rotation, Vector3.One);
        Spawner.Enable();
        SpawnStructures();
        Node.PopIn(PopSeconds);
        Run(ShowRewards());
    }

    public void DisableStructure(CampStructure structure)
    {
        Game.UnitsManager.RemoveCampStructure(structure);
        _destroyedStructures.SafeAdd(structure);
        if (CoreStructures.All(_destroyedStructures.Contains))
            Death();
    }

    public void Death()
    {
        if (IsDead)
            return;

        IsDead = true;
        Spawner.Disable();
        Game.EventsManager.RaiseActionWithParam(this);
        RewardPanel.DisablePanel();
        foreach (var structure in Structures)
            structure.Kill();

        Game.AnalyticsWrapper.DestroyCamp(isLab: Variant == CampVariant.Lab);
        Game.Statistics.AddCamp(1);
        PlaySound(SoundFxType.DestroyCamp);
        Run(Collapse());
    }

    public override void OnDespawn()
    {
        Node.KillTweens();
        base.OnDespawn();
    }

    protected virtual void SpawnStructures()
    {
        foreach (var structure in Structures)
        {
            structure.Init(this);
            if (IsExposed)
                Game.UnitsManager.AddCampStructure(structure);
        }
    }

    protected override void OnCreate()
    {
        RewardPanel.Follow(Node);
        OnDeath += LosePotion;
        WhenDestroyed(() => OnDeath -= LosePotion);
    }

    private IEnumerator<Wait> ShowRewards()
    {
        while (!Game.QuestManager.IsQuestslineInitalized)
            yield return Wait.Frame;

        PaysPotion = Variant == CampVariant.Bonus || Game.QuestManager.IDPair == QuestGates.Camps;
        if (!IsDead)
            RewardPanel.SetData(CoreStructures);
    }

    private IEnumerator<Wait> Collapse()
    {
        Node.ScaleTo(0, PopSeconds).Ease(Ease.InBack).Delay(CollapseSeconds - PopSeconds);
        yield return Wait.Seconds(CollapseSeconds);
        OnDeath?.Invoke(this);
    }

    // Outside the bonus camps there is one potion to be won, by whichever camp falls first.
    private void LosePotion(Camp fallen)
    {
        if (fallen == this || Variant == CampVariant.Bonus)
            return;

        PaysPotion = false;
        RewardPanel.RemovePotionReward();
    }
}
