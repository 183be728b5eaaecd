namespace Spinneret.Game.Services.Ads;

/// <summary>The gate of every rewarded video. It shows one or spends a ticket, and answers by one of two events.</summary>
public sealed class RewardAdsWrapper(AdsTuning tuning, AnalyticsWrapper analytics)
{
    public const string RewardAdKey = "analytics-rewardAd";
    public const string SaveHoleAdDataKey = "holeAdData-saves";

    private bool _inProgress;
    private bool _isHighValueEnabled;
    private string _placementName = "";
    private (Action OnRewarded, Action? OnFailed)? _caller;

    public event Action? OnRewarded;

    public event Action? OnFailOrClose;

    /// <summary>The player confirmed a reward of the floating icon, which is now to be dropped.</summary>
    public event Action<RewardAdType, int>? OnGenerateReward;

    public AdsTuning Tuning => tuning;

    public int UpgradesCountPerAd => tuning.UpgradesCountPerAd;

    public int LooseDelay => tuning.LooseDelay;

    public int MutagenAdShop => tuning.MutagenAdShop;

    public Sprite RvVideoIconSprite => tuning.RvVideoIconSprite;

    public Sprite RVTicketsSkipitsIconSprite => tuning.TicketIconSprite;

    public HoleAdData HoleAdData { get; private set; } = tuning.DefaultHoleAdData;

    /// <summary>Videos requested over the install; tickets do not count.</summary>
    public int ViewCount => Stage.Current.Preferences.GetInt(RewardAdKey);

    /// <summary>Tickets do not enter this answer.</summary>
    public bool IsRewardedVideoAdAvailable => !_inProgress && (IsHighValueReady || Videos.IsReady);

    private static AdChannel Videos => Stage.Current.Publisher.Ads.RewardedVideos;

    private bool IsHighValueReady => _isHighValueEnabled && Videos.IsHighValueReady;

    /// <summary>Forgets a request that is still running.</summary>
    public void Init()
    {
        EndVideo();
        _caller = null;
    }

    public void InitHighValueAds()
    {
        _isHighValueEnabled = true;
        Videos.LoadHighValue();
    }

    public void SetHoleAdData(HoleAdData data) => HoleAdData = data;

    public void GenerateReward(RewardAdType type, int amount) => OnGenerateReward?.Invoke(type, amount);

    /// <summary>
    /// Asks for one video and runs exactly one of the two actions; with a ticket, before it returns, even while a video
    /// runs. A request that the gate would leave unanswered fails at once, so a caller that has paused the game always
    /// gets to resume it.
    /// </summary>
    public void Request(RewardAdType type, Action onRewarded, Action? onFailed)
    {
        var isTicket = GameManager.Instance.SkipitsRVTickets > 0;
        if (PlacementOf(type) == "" || (_inProgress && !isTicket))
        {
            ShowRewardedVideoAd(type);
            Answer(onFailed);
            return;
        }

        // The running video's caller must not hear a ticket's reward, so only one of them waits for the events.
        if (!isTicket)
            _caller = (onRewarded, onFailed);

        ShowRewardedVideoAd(type);
        if (isTicket)
            Answer(onRewarded);
    }

    /// <summary>No event answers a reason without a placement, or a video request while another runs.</summary>
    public void ShowRewardedVideoAd(RewardAdType type)
    {
        Log.Info("ShowRewardedVideoAd");
        _placementName = PlacementOf(type);
        if (_placementName == "")
            Log.Error("ShowRewardedVideoAd: Provide rewards Ads type");
        else if (GameManager.Instance.SkipitsRVTickets > 0)
            SpendTicket();
        else if (!_inProgress)
            ShowVideo();
    }

    /// <summary>Null when the level and the global quest index allow no offer.</summary>
    public RewardAdData? GetWeighedRandomAdData(int level, int quest)
    {
        var candidates = Array.FindAll(
            tuning.RewardsAdData, offer => level >= offer.MinLevel && quest >= offer.MinQuest && offer.ShowChance != 0);

        // Both ends are drawn, which gives the first candidate one lot more than its weight.
        var lot = Rng.Range(0, candidates.Sum(offer => offer.ShowChance) + 1);
        var total = 0;
        return Array.Find(candidates, offer => (total += offer.ShowChance) >= lot);
    }

    private static void Answer(Action? action)
    {
        action?.Invoke();

        // Whatever asked for the video may have closed behind it, and left its pause to it.
        GameManager.Instance.DialogsManager.ResumeUnlessCovered();
    }

    private string PlacementOf(RewardAdType type) => tuning.PlacementNames.GetValueOrDefault(type, "");

    private void SpendTicket()
    {
        GameManager.Instance.ChangeSkipitsRVTickets(-1);
        Log.Info($"Skipping RV with SkipIts, current amount {GameManager.Instance.SkipitsRVTickets}");
        Report(AdAction.RewardReceived);
        OnRewarded?.Invoke();
    }

    private void ShowVideo()
    {
        Stage.Current.Preferences.SetInt(RewardAdKey, ViewCount + 1);
        analytics.RewardAdWatch(ViewCount);

        Videos.Closed += OnClosed;
        Videos.Rewarded += OnWatched;
        Videos.ShowFailed += OnShowFailed;
        Videos.Clicked += OnClicked;
        Videos.Started += OnStarted;
        _inProgress = true;
        if (IsHighValueReady)
            Videos.ShowHighValue(_placementName);
        else
            Videos.Show(_placementName);
    }

    private void EndVideo()
    {
        Videos.Closed -= OnClosed;
        Videos.Rewarded -= OnWatched;
        Videos.ShowFailed -= OnShowFailed;
        Videos.Clicked -= OnClicked;
        Videos.Started -= OnStarted;
        _inProgress = false;
    }

    private void OnStarted() => Report(AdAction.Show);

    private void OnClicked() => Report(AdAction.Clicked);

    private void OnWatched()
    {
        Report(AdAction.RewardReceived);
        EndVideo();
        OnRewarded?.Invoke();
        AnswerCaller(isRewarded: true);
    }

    private void OnShowFailed()
    {
        Report(AdAction.FailedShow);
        OnClosed();
    }

    private void OnClosed()
    {
        EndVideo();
        OnFailOrClose?.Invoke();
        AnswerCaller(isRewarded: false);
    }

    private void AnswerCaller(bool isRewarded)
    {
        if (_caller is not { } caller)
            return;

        _caller = null;
        Answer(isRewarded ? caller.OnRewarded : caller.OnFailed);
    }

    private void Report(AdAction action) =>
        Stage.Current.Publisher.Analytics.Ad(action, AdKind.RewardedVideo, Advertising.Network, _placementName);
}
