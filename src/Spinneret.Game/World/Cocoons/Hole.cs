/*
 * Pays meat for each cocoon that lands and runs a timed cycle of video offers. AwaitOffers holds
 * the cycle back until the game and the player are far enough on; from then OnFrame counts _timer
 * down and RunOut picks what follows. Hidden leads to Visible, a click to AdClicked, a watched
 * video to Bonus, and the other ways out lead back to Hidden. Enter sets state and timer together,
 * so a new state starts with its own time. Save and Load carry a running bonus over to the next
 * session.
 */
namespace Spinneret.Game.World.Cocoons;

/// <param name="ButtonShowDistance">The bonus is offered while the player is this near.</param>
/// <param name="MeatPerCocoon">Until the remote tuning says otherwise.</param>
/// <param name="LeastOfferSeconds">An offer with less time left does not appear to a player who comes; one shown stays to its end.</param>
public sealed record HoleTuning(
    float ButtonShowDistance, int MeatPerCocoon, float TeethAmplitude, float TeethFrequency, float LeastOfferSeconds);

/// <summary>Turns cocoons into meat, and now and then offers more meat for a video.</summary>
public sealed class Hole(HoleTuning tuning, Provider meatProvider) : GameComponent
{
    public const string MeatPerCocoonSaveKey = "meatPerCocoon-save";

    private const int FirstOfferQuest = 10;
    private const int FirstOfferLevel = 3;

    private float _timer;
    private bool _isActive;
    /// <summary>
    /// Bridges Load and AwaitOffers, which may finish in either order: whichever comes second
    /// starts the bonus.
    /// </summary>
    private float _savedBonusSeconds;

    public enum ButtonState
    {
        Visible,
        Hidden,
        AdClicked,
        Bonus,
    }

    public required Node BonusEffect { get; init; }

    public ParticleEmitter? BonusBuffEffect { get; init; }

    public ButtonState State { get; private set; } = ButtonState.Hidden;

    /// <summary>In the state the button is in.</summary>
    public float SecondsLeft => _timer;

    public int MeatPerCocoon => Stage.Current.Preferences.GetInt(MeatPerCocoonSaveKey, tuning.MeatPerCocoon);

    private static HoleAdData Data => Game.RewardAdsWrapper.HoleAdData;

    private static HoleAdButton Button => Game.GameScreen.HoleAdButton;

    private static bool CanOffer => Game.RewardAdsWrapper.IsRewardedVideoAdAvailable
        && Game.ScreenManager.CurrentScreen is GameScreen { Active: true, InTransition: false };

    /// <summary>
    /// Called when the cocoon lands, so the bonus counts if it runs at that moment, not at the
    /// throw. With 5 meat per cocoon and a MeatBonus of 3, one cocoon gives 15.
    /// </summary>
    public void AddCocoon()
    {
        VibrationController.Vibrate();
        var isBonus = State == ButtonState.Bonus;
        if (isBonus && BonusBuffEffect is { IsPlaying: false })
        {
            BonusBuffEffect.Node.Active = true;
            BonusBuffEffect.Play();
        }

        meatProvider.AddItem(MeatPerCocoon * (isBonus ? Data.MeatBonus : 1));
    }

    public void SetMeatPerCocoon(int meat)
    {
        // A value equal to the one in force is not written, so the default in the tuning stays in
        // use until a different one arrives.
        if (meat != MeatPerCocoon)
            Stage.Current.Preferences.SetInt(MeatPerCocoonSaveKey, meat);
    }

    /// <summary>A running bonus is kept by its end, so that time away counts against it.</summary>
    public void Save(NestData nest) =>
        nest.HoleBonusEnd = _isActive && State == ButtonState.Bonus ? TimeData.In(TimeSpan.FromSeconds(_timer)) : "";

    public void Load(NestData nest)
    {
        // An end further off than a whole bonus is cut to MeatBonusDuration; zero or less starts
        // nothing.
        _savedBonusSeconds = Math.Min((float)TimeData.Until(nest.HoleBonusEnd).TotalSeconds, Data.MeatBonusDuration);
        if (_isActive && _savedBonusSeconds > 0)
            StartBonus(_savedBonusSeconds);
    }

    protected override void OnStart() => Run(AwaitOffers());

    protected override void OnFrame()
    {
        if (!_isActive)
            return;

        if ((_timer -= GameTime.Delta) <= 0)
            RunOut();

        // Told every frame, because the button ignores what it is told while it animates.
        if (State == ButtonState.Visible && Node.GetSqrDistance(Game.Player.Node) <= tuning.ButtonShowDistance.GetSqr()
            && (Button.IsActive || _timer >= tuning.LeastOfferSeconds))
            Button.ShowButton();
        else
            Button.HideButton();

        if (State is ButtonState.Visible or ButtonState.Bonus)
            Button.UpdateTimer(_timer, State == ButtonState.Visible);
    }

    protected override void OnAfterFrame()
    {
        if (!_isActive)
            return;

        var position = Game.UIManager.WorldToCanvasPosition(Position);
        Button.SetPosition(position.X, position.Y);
    }

    private IEnumerator<Wait> AwaitOffers()
    {
        // Each wait is passed once and not checked again, so CanOffer looks at the screen anew
        // before an offer.
        yield return Wait.Until(() => Game.Initialized && Game.QuestManager.IsQuestslineInitalized && Game.Cohortix.Initialized);
        yield return Wait.Until(() => Game.ScreenManager.CurrentScreen is GameScreen);
        yield return Wait.Until(() => Game.QuestManager.GlobalIndex >= FirstOfferQuest);
        yield return Wait.Until(() => Game.PlayerModel.Level >= FirstOfferLevel);
        // Read once: if the offers are off here, the button gets no handler, and a saved bonus
        // does not start either.
        if (!Data.Enabled)
            yield break;

        Button.OnButtonClick += ShowAd;
        _isActive = true;
        if (_savedBonusSeconds > 0)
            StartBonus(_savedBonusSeconds);
        else
            Enter(ButtonState.Hidden, Data.HoleWaiterDelay);
    }

    private void RunOut()
    {
        switch (State)
        {
            // When there is no video or no suitable screen, the next case takes over and tries
            // again after HoleWaiterDelay.
            case ButtonState.Hidden when CanOffer:
                Enter(ButtonState.Visible, Data.HoleDuration);
                break;
            // AdClicked only has its time renewed here, since it is left through the ad's own
            // callbacks.
            case ButtonState.Hidden or ButtonState.AdClicked:
                _timer = Data.HoleWaiterDelay;
                break;
            case ButtonState.Bonus:
                Button.HideBonusTimer();
                BonusEffect.Active = false;
                Withdraw();
                break;
            default:
                Withdraw();
                break;
        }
    }

    private void ShowAd()
    {
        if (State != ButtonState.Visible)
            return;

        // The video may have gone since the offer appeared.
        if (!Game.RewardAdsWrapper.IsRewardedVideoAdAvailable)
        {
            Withdraw();
            return;
        }

        // Entered before the request, so that a second click is ignored and a callback that comes
        // at once is not overwritten.
        Enter(ButtonState.AdClicked, Data.HoleWaiterDelay);
        Game.PauseGame(true);
        Game.RewardAdsWrapper.Request(
            RewardAdType.HoleBonus, () => EndAd(() => StartBonus(Data.MeatBonusDuration)), () => EndAd(Withdraw));
    }

    private static void EndAd(Action outcome)
    {
        Game.DialogsManager.ResumeUnlessCovered();
        outcome();
    }

    private void StartBonus(float seconds)
    {
        Button.HideButton();
        Button.ShowBonusTimer();
        BonusEffect.Active = true;
        Enter(ButtonState.Bonus, seconds);
    }

    private void Withdraw() => Enter(ButtonState.Hidden, Data.HoleInterval);

    private void Enter(ButtonState state, float seconds) => (State, _timer) = (state, seconds);
}
