/*
 * Waits until the game is ready and the starting quest is reached, then runs down a saved first
 * countdown or, where that has passed, an ordinary pause. When a pause ends, Show opens a
 * countdown dialog, ShowNow pauses the game and hands over to the wrapper, and OnInterstitialEnd
 * resumes play and starts the next pause. _timer carries the pause: above zero it runs, otherwise
 * it rests until it is set again or, with _onlyOnAction, until an action of play calls Show. Game
 * events are heard only after Begin has got past the first countdown.
 */
namespace Spinneret.Game.Services.Ads;

/// <summary>
/// The schedule of interstitials: one long countdown in an install, then pauses that end by themselves or at the next
/// action of play. All of it counts game time.
/// </summary>
public sealed class InterstitialController(InterstitialWrapper wrapper, float previewAdTime) : GameComponent
{
    public const string SaveKey = "interstitial-saves";

    private SaveToPrefsObject<Data>? _saved;
    private float _timer;
    private float _defaultTimer;
    private bool _onlyOnAction;

    private static InterstitialTimerDialog? ActiveCountdown =>
        Game.DialogsManager.GetDialog<InterstitialTimerDialog>() is { Node.Active: true } dialog ? dialog : null;

    private InterstitialData Settings => wrapper.InterstitialData;

    private Data State => _saved!.Get();

    protected override void OnStart() => Run(Begin());

    protected override void OnFrame()
    {
        if (_timer <= 0)
            return;

        _timer -= GameTime.Delta;
        if (_timer <= 0 && !_onlyOnAction)
            Show();
    }

    protected override void OnSuspend() => SaveFirstCountdown();

    protected override void OnDestroy()
    {
        SaveFirstCountdown();
        wrapper.Detach();
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => Game.Initialized && Game.QuestManager.IsQuestslineInitalized && Game.Cohortix.Initialized);
        while (Game.QuestManager.GlobalIndex < Settings.StartQuest)
            yield return Wait.Frame;

        TakeSettings();
        // The setting is only the starting value for an install with nothing saved; afterwards the
        // saved remainder counts.
        _saved = new(SaveKey, new() { FirstTimer = Settings.FirstInterstitial });
        if (State.FirstTimer <= 0)
        {
            // May replace _defaultTimer, so it has to run before the value is copied into _timer.
            ApplyNonWatcherRule();
            _timer = _defaultTimer;
        }
        else
        {
            yield return Wait.For(CountDownToFirst(_saved));
        }

        Listen(Game);
    }

    private IEnumerator<Wait> CountDownToFirst(SaveToPrefsObject<Data> saved)
    {
        while (State.FirstTimer >= 0)
        {
            yield return Wait.Frame;
            State.FirstTimer -= GameTime.Delta;
        }

        // The loop ends below zero. The stored 0 sends the next start straight to ordinary pauses.
        State.FirstTimer = 0;
        saved.Save();
        if (!_onlyOnAction)
            Show();
    }

    private void Listen(GameManager game)
    {
        game.Cohortix.OnServerUpdate += OnServerUpdate;
        game.PlayerModel.OnLevelUp += OnLevelUp;
        game.RewardAdsWrapper.OnRewarded += OnRewarded;
        game.EventsManager.OnHoleFilled += OnAction;
        game.EventsManager.OnEggPlanted += OnAction;
        game.EventsManager.OnBarnFilled += OnAction;
        Camp.OnDeath += OnCampDeath;
        WhenDestroyed(() =>
        {
            game.Cohortix.OnServerUpdate -= OnServerUpdate;
            game.PlayerModel.OnLevelUp -= OnLevelUp;
            game.RewardAdsWrapper.OnRewarded -= OnRewarded;
            game.EventsManager.OnHoleFilled -= OnAction;
            game.EventsManager.OnEggPlanted -= OnAction;
            game.EventsManager.OnBarnFilled -= OnAction;
            Camp.OnDeath -= OnCampDeath;
        });
    }

    private void TakeSettings() => (_defaultTimer, _onlyOnAction) = (Settings.DefaultTimer, Settings.OnlyOnAction);

    /// <summary>
    /// Players past the checked level with too few recorded videos get their own pause and no
    /// longer wait for an action. With LevelCheckerRV 5 and ViewCountRV 2, level 6 with 1 video
    /// qualifies.
    /// </summary>
    private void ApplyNonWatcherRule()
    {
        if (Game.PlayerModel.Level > Settings.LevelCheckerRV && State.RewardAdWatched < Settings.ViewCountRV)
            (_defaultTimer, _onlyOnAction) = (Settings.TimerForNoneRV, false);
    }

    private void Show()
    {
        // With nothing to show, a whole pause passes before the next try. A countdown already on
        // screen is left alone, so that two never overlap.
        if (!wrapper.IsInterstitialAvailable)
            _timer = _defaultTimer;
        else if (ActiveCountdown is null)
            Game.DialogsManager.OpenDialog<InterstitialTimerDialog>()?.StartTimer(previewAdTime, ShowNow);
    }

    private void ShowNow()
    {
        Game.PauseGame(true);
        // Attached before the showing starts, so that a failure reported at once is still heard.
        wrapper.OnInterstitialEnd += OnInterstitialEnd;
        wrapper.ShowInterstitial();
    }

    private void OnInterstitialEnd()
    {
        Game.DialogsManager.ResumeUnlessCovered();
        wrapper.OnInterstitialEnd -= OnInterstitialEnd;
        _timer = _defaultTimer;
    }

    // A video lengthens the pause; it must not bring the next interstitial closer than the last one allowed.
    private void OnRewarded()
    {
        _timer = Math.Max(_timer, Settings.TimerAfterRV);
        ActiveCountdown?.ClearEndAction();
    }

    private void OnCampDeath(Camp camp) => OnAction();

    private void OnAction()
    {
        if (_onlyOnAction && _timer <= 0)
            Show();
    }

    private void OnServerUpdate()
    {
        // Overwrites both fields, so the rule must be applied again after it. A pause already
        // running keeps its length.
        TakeSettings();
        ApplyNonWatcherRule();
    }

    private void OnLevelUp()
    {
        // Only the step past the checked level records the count; videos requested later do not
        // change it.
        if (Game.PlayerModel.Level != Settings.LevelCheckerRV + 1)
            return;

        State.RewardAdWatched = Game.RewardAdsWrapper.ViewCount;
        _saved?.Save();
        ApplyNonWatcherRule();
    }

    private void SaveFirstCountdown()
    {
        // Null until Begin has loaded it. A finished countdown has already saved its own 0.
        if (_saved?.Get().FirstTimer > 0)
            _saved.Save();
    }

    public sealed class Data
    {
        /// <summary>Seconds before the first interstitial of the install; 0 once it has passed.</summary>
        public float FirstTimer { get; set; }

        /// <summary>The videos requested by the level check.</summary>
        public int RewardAdWatched { get; set; }
    }
}
