namespace Spinneret.Game.World.Ovipositors;

/// <summary>What the ovipositor and its page share: the queue, its prices and the progress of the laying.</summary>
public sealed class OvipositorModel(OvipositorTuning tuning)
{
    private bool _inMove;

    public delegate void EggStartedGrowing(int havenID, int seconds, HealthHandler eggHealth);

    public event Action<SpiderType>? OnAddToBuildQueue;

    public event Action? OnMoveBuildQueue;

    /// <summary>With the haven's id.</summary>
    public event Action<int, SpiderType>? OnStartLayingEgg;

    public event EggStartedGrowing? OnStartGrowingEgg;

    /// <summary>With the haven's id and the point of the interface at which it was bought.</summary>
    public event Action<int, Vector3>? OnBuyNest;

    public event Action? OnShowButton;

    public event Action? OnBuildEnd;

    public OvipositorTuning Tuning => tuning;

    public int StartSlotsCount => tuning.StartSlotsCount;

    public float MoveQueueSpeed => tuning.MoveQueueSpeed;

    public IReadOnlyList<NestPrice> NestPrices => tuning.NestPrices;

    public Queue<SpiderType> BuildQueue { get; } = new();

    /// <summary>Taken from the queue and not laid yet; its army places are still booked.</summary>
    public SpiderType? KindUnderWay { get; set; }

    public bool Initialized { get; private set; }

    public bool IsOvipositorActive { get; private set; }

    public int ActiveSlotsCount { get; set; } = tuning.StartSlotsCount;

    /// <summary>1 when a laying starts, falling to 0.</summary>
    public float PlantingProgress { get; set; }

    public float PlantingTimeLeft { get; set; }

    public int CurrentPlantingNestID { get; private set; }

    public SpiderType CurrentPlantingSpider { get; private set; }

    public bool CouldAddToBuildQueue => BuildQueue.Count < ActiveSlotsCount && !_inMove;

    public void Init(bool isOvipositorActive)
    {
        BuildQueue.Clear();
        (PlantingProgress, ActiveSlotsCount, _inMove) = (0, StartSlotsCount, false);
        (IsOvipositorActive, Initialized) = (isOvipositorActive, true);
    }

    /// <summary>The caller has booked the kind's army places; its egg takes them over.</summary>
    public void AddToBuildQueue(SpiderType type)
    {
        if (!CouldAddToBuildQueue)
            return;

        BuildQueue.Enqueue(type);
        OnAddToBuildQueue?.Invoke(type);
    }

    /// <summary>In mutagen; 0 once every slot is owned.</summary>
    public int GetNextSlotPrice() => tuning.SlotPrices.ElementAtOrDefault(Math.Max(0, ActiveSlotsCount - StartSlotsCount));

    public void MoveBuildQueue()
    {
        OnMoveBuildQueue?.Invoke();
        _inMove = true;
    }

    /// <summary>A page that opens shows the queue at rest, and its pause would keep the move from ever ending.</summary>
    public void SettleQueue() => _inMove = false;

    public void StartLayingEgg(int havenID, SpiderType type)
    {
        (_inMove, CurrentPlantingNestID, CurrentPlantingSpider) = (false, havenID, type);
        OnStartLayingEgg?.Invoke(havenID, type);
    }

    public void StartGrowingEgg(int havenID, int seconds, HealthHandler eggHealth) =>
        OnStartGrowingEgg?.Invoke(havenID, seconds, eggHealth);

    public void BuyNest(int havenID, Vector3 position) => OnBuyNest?.Invoke(havenID, position);

    public void ShowButton()
    {
        IsOvipositorActive = true;
        OnShowButton?.Invoke();
    }

    public void BuildEnd() => OnBuildEnd?.Invoke();
}
