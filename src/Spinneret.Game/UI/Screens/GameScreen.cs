/*
 * Sets up the root screen of play: its transition, tab bar and badges, and the handlers of its
 * buttons. OnCreate builds these and then registers the screen as the current one. While the
 * screen is enabled, changes in meat and mutagen are passed to the badges. OnStart runs a routine
 * that waits for the game and the ovipositor's model before it sets that tab. Tabs and badges hold
 * subscriptions of their own, which are dropped when the screen is destroyed.
 */
using Spinneret.Game.Players.States;

namespace Spinneret.Game.UI.Screens;

/// <summary>The one root screen of play. Others reach the widgets and the tab bar through it.</summary>
public sealed class GameScreen : BaseScreen
{
    private const float DamageFlashSeconds = 0.3f;

    /// <summary>
    /// Null until OnCreate, so the count handlers must not run before then.
    /// </summary>
    private TabBadges _badges = null!;

    public required Box SafeAreaOffsetTransform { get; init; }

    public required Button SettingsButton { get; init; }

    public required DamageOverlay DamageOverlay { get; init; }

    public required BossIcon BossIcon { get; init; }

    public required AdIcon AdIcon { get; init; }

    public required HoleAdButton HoleAdButton { get; init; }

    public required UpgradeButton MeatUpgradesButton { get; init; }

    public required UpgradeButton MutagenButtonHandler { get; init; }

    public required LevelUpDialog LevelUpDialog { get; init; }

    public required EventPopUpText PopUpText { get; init; }

    public required IReadOnlyList<ButtonTab> ButtonTabs { get; init; }

    public TabsWithButtons Tabs { get; private set; } = null!;

    /// <summary>A page is open, or the level-up screen is there or about to come.</summary>
    public bool HoldsPause =>
        Tabs.GetActiveTab() is not null || LevelUpDialog.Node.Active || Game.Player.CurrentState is LevelUpState;

    public void ShowDamageOverlay() => DamageOverlay.Impact(DamageFlashSeconds, withDisable: true);

    public void OpenSettings() => Game.DialogsManager.OpenDialog<SettingsDialog>();

    /// <summary>
    /// Only sets a flag on the button; this method does not open a page itself.
    /// </summary>
    public void OpenUpgradesDialog() => MeatUpgradesButton.BounceChecker = true;

    public void OpenArachnarium()
    {
        MutagenButtonHandler.BounceChecker = true;
        Game.PauseGame(true);
    }

    public void MeatCountChanged() => _badges.MeatCountChanged();

    public void MutagenCountChanged() => _badges.MutagenCountChanged();

    // Not at the start: the game manager starts first, and restores the tabs as it loads.
    protected override void OnCreate()
    {
        base.OnCreate();
        Transition = new FadeTransition(CanvasGroup, TransitionDuration);
        Tabs = new(Game, ButtonTabs);
        // The badges look up buttons and the open page through Tabs, so Tabs has to exist first.
        _badges = new(Game, Tabs);
        // Registering makes the screen current and active, so it comes after the transition, tabs
        // and badges that others may then reach for.
        Game.ScreenManager.RegisterScreen(this, isCurrentScreen: true);

        SettingsButton.Clicked += OpenSettings;
        MeatUpgradesButton.AddListener(OpenUpgradesDialog);
        MutagenButtonHandler.AddListener(OpenArachnarium);
        WhenDestroyed(Tabs.Unsubscribe);
        WhenDestroyed(_badges.Unsubscribe);
    }

    protected override void OnStart() => Run(SetUpOvipositorTab());

    protected override void OnEnable()
    {
        // These events belong to the class, not to an instance, so they would keep hold of this
        // screen unless OnDisable removed the same handlers.
        GameManager.OnMeatCountChanged += MeatCountChanged;
        GameManager.OnMutagenCountChanged += MutagenCountChanged;
    }

    protected override void OnDisable()
    {
        GameManager.OnMeatCountChanged -= MeatCountChanged;
        GameManager.OnMutagenCountChanged -= MutagenCountChanged;
    }

    protected override void ApplySafeArea(Rect safeArea)
    {
        base.ApplySafeArea(safeArea);
        // The lift is added to the present position, so a second pass would raise the box again.
        // The base class applies the safe area once at most, and only when the bottom inset is
        // over 40 pixels.
        Lift(SafeAreaOffsetTransform);
    }

    private IEnumerator<Wait> SetUpOvipositorTab()
    {
        // Whether the ovipositor is active is read only after both have loaded; until then the
        // routine looks again each frame.
        while (!Game.Initialized || !Game.OvipositorModel.Initialized)
            yield return Wait.Frame;

        Tabs.SetActiveTab<OvipositorScreen>(Game.OvipositorModel.IsOvipositorActive);
        Tabs.SetSleepOvipositor();
    }
}
