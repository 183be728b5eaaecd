namespace Spinneret.Game.Core;

/// <summary>The main scene's hub: every system reaches the others through it, and it alone changes the currencies.</summary>
public sealed class GameManager : SingleInstance<GameManager>
{
    private const int FrameRate = 60;

    private bool _isSaveLocked;
    private bool _isSaveDue;

    public static event Action? OnMeatCountChanged;

    public static event Action? OnMutagenCountChanged;

    public static event Action? OnSkipitsRVTicketsCountChanged;

    public static event Action? OnBonesCountChanged;

    public static event Action? OnLevelUpAnimationEnded;

    public EventsManager EventsManager { get; } = new();

    public DialogsManager DialogsManager => field ??= new(EventsManager, ScreenManager);

    public ScreenManager ScreenManager { get; } = new();

    public required AnalyticsWrapper AnalyticsWrapper { get; init; }

    public required StatisticsDataObject Statistics { get; init; }

    public required BalanceSettings BalanceSettings { get; init; }

    public required PlayerModel PlayerModel { get; init; }

    public required ArmyController ArmyController { get; init; }

    public required SpidersPrices SpidersPrices { get; init; }

    public required OvipositorModel OvipositorModel { get; init; }

    public required RewardAdsWrapper RewardAdsWrapper { get; init; }

    public required PurchasesWrapper PurchaseWrapper { get; init; }

    public required CohortixController Cohortix { get; init; }

    public required UnitsManager UnitsManager { get; init; }

    public required NestMediator NestMediator { get; init; }

    public required MutagenGenerator MutagenGenerator { get; init; }

    public required QuestManager QuestManager { get; init; }

    public required ZonesManager ZonesManager { get; init; }

    public required UIManager UIManager { get; init; }

    public required GameScreen GameScreen { get; init; }

    public required Counters Counters { get; init; }

    public PlayerUpgrades PlayerUpgrades => PlayerModel.Upgrades;

    public PlayerMutations Mutations => PlayerModel.Mutations;

    public Player Player => UnitsManager.Player;

    public SaveData SaveData { get; private set; } = new();

    /// <summary>True once every system has been given its part of the save.</summary>
    public bool Initialized { get; private set; }

    public bool GamePaused => GameTime.Scale == 0;

    public int Meat { get; private set; }

    public int Mutagen { get; private set; }

    public int BeastCoins { get; private set; }

    public int SkipitsRVTickets { get; private set; }

    public int HealPotions { get; private set; }

    public void PauseGame(bool pause) => GameTime.Scale = pause ? 0 : 1;

    public int AmountOf(Currency currency) => currency switch
    {
        Currency.Meat => Meat,
        Currency.Mutagen => Mutagen,
        _ => BeastCoins,
    };

    /// <summary>Like every change of a currency, it checks no lower bound: whoever spends tests the amount first.</summary>
    public void Change(Currency currency, int delta)
    {
        Action<int> change = currency switch
        {
            Currency.Meat => ChangeMeat,
            Currency.Mutagen => ChangeMutagen,
            _ => ChangeBeastCoinsCount,
        };
        change(delta);
    }

    public void ChangeMeat(int delta) => Flow(CounterType.Meat, delta);

    public void ChangeMutagen(int delta) => Flow(CounterType.Mutagen, delta);

    public void ChangeSkipitsRVTickets(int delta) => Flow(CounterType.SkipitsRVTickets, delta);

    /// <summary>Beast coins are only shown: no analytics, statistics or event.</summary>
    public void ChangeBeastCoinsCount(int delta) => Flow(CounterType.BeastCoin, delta);

    public void ChangeHealPotionsCount(int delta)
    {
        HealPotions += delta;
        Potions.Instance?[PotionType.Heal]?.UpdateCount(HealPotions, isAnimated: true);
    }

    /// <summary>Bones are no currency; they go straight into the current branch.</summary>
    public void ChangeBones(int delta) => OnBonesCountChanged?.Invoke();

    public void OnQuestsLoaded() => _isSaveLocked = false;

    public void OnLevelUpEnded() => OnLevelUpAnimationEnded?.Invoke();

    public void Load()
    {
        _isSaveLocked = true;
        SaveData = GlobalManager.Instance.SaveData;
        new GameRestorer(this, SaveData).Restore();
        Initialized = true;
    }

    /// <summary>Skipped until the game and its quest line are in place. Only a forced save reaches the disk at once.</summary>
    public void Save(bool forceSave)
    {
        if (_isSaveLocked || !Initialized)
            return;

        GameRecorder.Record(this, SaveData);
        GlobalManager.Instance.Save(SaveData, forceSave);
    }

    // The one road of a currency: the amount, its counter, then for those that are counted the flow, the gain and the news,
    // which comes last so that a listener reads the new amount.
    private void Flow(CounterType currency, int delta)
    {
        var total = currency switch
        {
            CounterType.Meat => Meat += delta,
            CounterType.Mutagen => Mutagen += delta,
            CounterType.SkipitsRVTickets => SkipitsRVTickets += delta,
            _ => BeastCoins += delta,
        };
        Counters[currency]?.UpdateCounter(total);
        if (currency == CounterType.BeastCoin)
            return;

        var name = currency switch { CounterType.Meat => "Meat", CounterType.Mutagen => "Mutagen", _ => "Skipits" };
        AnalyticsWrapper.ResourceFlow(name, delta, total);
        if (delta > 0 && currency == CounterType.Meat)
            Statistics.AddMeat(delta);
        else if (delta > 0 && currency == CounterType.Mutagen)
            Statistics.AddMutagen(delta);
        else if (delta > 0)
            Statistics.AddSkipitsRVTickets(delta);

        (currency switch
        {
            CounterType.Meat => OnMeatCountChanged,
            CounterType.Mutagen => OnMutagenCountChanged,
            _ => OnSkipitsRVTicketsCountChanged,
        })?.Invoke();
    }

    internal void RestoreAmounts(CurrencyData currency, int healPotions) =>
        (Meat, Mutagen, SkipitsRVTickets, BeastCoins, HealPotions) =
            (currency.Meat, currency.Mutagen, currency.SkipitsRVTickets, currency.BeastCoins, healPotions);

    protected override void OnBecomeInstance()
    {
        if (!GlobalManager.Exists)
            Stage.Current.Scenes.Load(0);

        DialogsManager.ClearDialogs();
        ScreenManager.ClearScreens();
    }

    protected override void OnStart() => Run(StartUp());

    protected override void OnFrame() => AnalyticsWrapper.TrackSessionDuration((float)GameTime.RealNow);

    // A step of progress reaches the disk at the end of its frame, once whatever it set off has happened too.
    protected override void OnAfterFrame()
    {
        if (!_isSaveDue)
            return;

        _isSaveDue = false;
        Save(forceSave: true);
    }

    protected override void OnSuspend() => Save(forceSave: true);

    protected override void OnQuit() => Save(forceSave: false);

    private IEnumerator<Wait> StartUp()
    {
        Stage.Current.TargetFrameRate = FrameRate;
        Stage.Current.Physics.SeparateLayers(Layers.Player, Layers.Units);
        AnalyticsWrapper.ReportAdRevenue(this);
        PlayerUpgrades.Clear();
        PurchaseWrapper.InitAllProducts();
        while (!GlobalManager.IsLoaded)
            yield return Wait.Frame;

        EventsManager.OnPauseGame += PauseGame;
        KeepProgress();
        Load();
    }

    // Otherwise a crash would lose everything since the last focus change, purchase or quit.
    private void KeepProgress()
    {
        Quest.OnCompleted += SaveSoon;
        PlayerModel.OnPreLevelUp += SaveSoon;
        PlayerModel.OnLevelUp += SaveSoon;
        WhenDestroyed(() =>
        {
            Quest.OnCompleted -= SaveSoon;
            PlayerModel.OnPreLevelUp -= SaveSoon;
            PlayerModel.OnLevelUp -= SaveSoon;
        });
    }

    private void SaveSoon(Quest completed) => SaveSoon();

    private void SaveSoon() => _isSaveDue = true;
}
