/*
 * Builds the roster of spider cards, sells unlocks and levels from them, and can scroll to a given
 * kind. The first Show creates the cards from the army's groups and keeps them for later showings;
 * each Show refreshes prices and icons and returns the scroll to 1. A tap on a card comes back
 * through SpiderUnitClick, which pays, raises the level, refreshes the cards and saves. The last
 * model bought stays in _lastUpgrade until the page is hidden, when it is announced.
 */
using Spinneret.Game.UI.Pages.Arachnarium;

namespace Spinneret.Game.UI.Pages;

/// <summary>The roster: every kind of the army on a card that unlocks it or raises its level.</summary>
public sealed class ArachnariumScreen : SellingPage
{
    private const float AutoScrollSeconds = 0.7f;

    private readonly List<SpiderUnit> _units = [];
    private SpiderModel? _lastUpgrade;

    public required GateParts Gate { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Copies<SpidersGroup> Groups { get; init; }

    public required float PopupTextVisibleTime { get; init; }

    /// <summary>Empty until the page is first shown.</summary>
    public IReadOnlyList<SpiderUnit> Units => _units;

    /// <summary>The cards are there from the first showing on.</summary>
    public SpiderUnit UnitOf(SpiderType type) => _units.First(unit => unit.Model.Type == type);

    public override void Show(Action? onEnd)
    {
        SetActive(true);
        if (_units is [])
            BuildCards();

        RefreshPrices();
        _units.ForEach(unit => unit.UpdateIcon());
        ScrollRect.NormalizedPosition = 1;
        if (_units.Find(unit => unit is { Model: { Type: SpiderType.Knight, IsLocked: true }, CouldUnlock: true }) is { } knight)
        {
            // The hand comes before the caller's callback, and the button's position is read only
            // when it runs. With a null onEnd the sum is the hand alone.
            onEnd = (() => Game.EventsManager.ShowTutorialHand(knight.ButtonPosition)) + onEnd;
            ScrollRect.Scrolled += Game.EventsManager.HideTutorialHand;
        }

        base.Show(onEnd);
    }

    public override void Hide(Action? onHide)
    {
        base.Hide(onHide + AnnounceLastUpgrade);
        ScrollRect.ClearListeners();
        Game.EventsManager.CloseSpidersWindow();
        Game.EventsManager.HideTutorialHand();
    }

    public void ScrollToSpider(SpiderType type)
    {
        var unit = UnitOf(type);
        ScrollRect.NormalizedPosition = 1;
        var target = ScrollRect.GetVerticalOffsetToTarget(unit.Box);
        if (target >= 1)
        {
            unit.ActivateSelection();
            return;
        }

        // A target of 0.4 gives a distance of 0.6, so the position runs from 1 through 0.7 half
        // way to 0.4; a negative target is taken as 0.
        var distance = 1 - Math.Max(target, 0);
        Gate.CanvasGroup.Interactable = false;
        Run(TimerCoroutine.Timer(
            progress => ScrollRect.NormalizedPosition = 1 - distance * progress, AutoScrollSeconds, Arrive, unscaledTime: true));

        void Arrive()
        {
            Gate.CanvasGroup.Interactable = true;
            unit.ActivateSelection();
        }
    }

    protected override void Init() => Transition = Gate.Bind(this);

    protected override void RefreshPrices() => _units.ForEach(unit => unit.UpdateUnit());

    private void BuildCards()
    {
        foreach (var data in Game.ArmyController.GroupsData)
        {
            var group = Groups.Add();
            group.Init(data);
            _units.AddRange(group.Units);
        }

        _units.ForEach(unit => unit.OnClick += SpiderUnitClick);
    }

    private void SpiderUnitClick(SpiderType type)
    {
        var unit = UnitOf(type);
        // Payment is tried last, so a closed page or a card that is not on sale ends the tap
        // before anything is paid.
        if (!IsOpen || !unit.IsOnSale || !Checkout.TryPay([unit.Price]))
            return;

        // Must come before IncreaseLevel, while the model still reads as locked; the icon itself
        // is swapped later, when the level is already up.
        if (unit.Model.IsLocked)
            Celebrate(unit);

        unit.Model.IncreaseLevel();
        _lastUpgrade = unit.Model;
        Game.AnalyticsWrapper.ItemUpgraded(Node.Name, unit.Model.Level);
        PlayPurchaseSound();
        RefreshPrices();
        Game.Save(forceSave: true);
    }

    private static void Celebrate(SpiderUnit unlocked)
    {
        unlocked.Unlock();
        if (Game.GameScreen.Tabs.GetButton<OvipositorScreen>() is { IsActive: true } ovipositor)
            ovipositor.SetNotification(NotificationPriority.High);
        if (unlocked.Model.Type == SpiderType.Knight)
            Game.EventsManager.HideTutorialHand();
    }

    private void AnnounceLastUpgrade()
    {
        // Only the latest purchase is announced, and clearing it below keeps the next closing
        // silent if nothing more is bought.
        if (_lastUpgrade is null)
            return;

        var message = Texts.Format("PoweredUpPopupMessage", _lastUpgrade.LocalizedName);
        Game.GameScreen.PopUpText.ShowText(message, PopupTextVisibleTime);
        _lastUpgrade = null;
    }
}
