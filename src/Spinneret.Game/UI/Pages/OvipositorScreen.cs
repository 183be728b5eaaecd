/*
 * Offers the kinds of spider in groups, above the parts that show the queue and the nests. The
 * first Show builds the buttons, and each Show sets them anew and opens Queue and Nests, which
 * then follow the model until Hide. A tap on an unlocked button ends in Choose, which leads to the
 * arachnarium, raises an alert or queues the spider. A change in the wallet reaches the two offers
 * through RefreshPrices, but not the spider buttons.
 */
using Spinneret.Game.UI.Pages.Ovipositors;

namespace Spinneret.Game.UI.Pages;

/// <summary>Queues spiders for the ovipositor, and sells it longer queues and more nests.</summary>
public sealed class OvipositorScreen : SellingPage
{
    private const float ArmyAlertSeconds = 3;
    private const float QueueAlertSeconds = 2.1f;

    /// <summary>
    /// Each kind with its button, filled once by BuildGroups and kept for later showings.
    /// </summary>
    private readonly List<(SpiderModel Model, SpiderButton Button)> _units = [];

    public required Box DialogRectTransform { get; init; }

    public required ArmySizeCounter InternalCounter { get; init; }

    public required PageAlert ArmyFull { get; init; }

    public required PageAlert QueueFull { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Copies<GroupContainer> Groups { get; init; }

    /// <summary>Behind a kind that is beyond the player's level.</summary>
    public required Color LockedBackground { get; init; }

    /// <summary>Behind a kind that can be unlocked.</summary>
    public required Color UnlockBackground { get; init; }

    public required QueueStrip Queue { get; init; }

    public required NestRows Nests { get; init; }

    /// <summary>Until then the page shows no price in mutagen, and only warriors can be queued.</summary>
    public static bool IsMutagenUnlocked => Game.QuestManager.IDPair >= QuestGates.MutagenOffers;

    /// <summary>The buttons are there from the first showing on.</summary>
    public SpiderButton ButtonOf(SpiderType type) => _units.First(unit => unit.Model.Type == type).Button;

    public override void Show(Action? onEnd)
    {
        base.Show(onEnd);
        if (_units is [])
            BuildGroups();

        // Done at each showing, since the player's level, the locks and the quest gate may have
        // changed since the last.
        foreach (var (model, button) in _units)
            InitSpiderButton(model, button);

        InternalCounter.SetCounter(Game.ArmyController.CounterValue);
        Queue.Open();
        Nests.Open();
    }

    public override void Hide(Action? onHide)
    {
        // The model's events are dropped at once, but Clear is handed on with the callback and
        // runs ahead of onHide, so the page does not empty itself as soon as it starts to hide.
        Queue.StopListening();
        Nests.StopListening();
        base.Hide(Clear + onHide);
    }

    protected override void Init() => Transition = new ScaleTransition(DialogRectTransform, TransitionDuration);

    /// <summary>
    /// SellingPage calls this on each change of meat or mutagen while the page is open.
    /// </summary>
    protected override void RefreshPrices()
    {
        Queue.ShowOffer();
        Nests.ShowOffer();
    }

    private void Clear()
    {
        Queue.Clear();
        ArmyFull.Hide();
        QueueFull.Hide();
    }

    private void BuildGroups()
    {
        foreach (var data in Game.ArmyController.GroupsData)
        {
            var group = Groups.Add();
            group.Init(data);
            // Kinds and buttons are paired by position, so group.Init must come first to show one
            // button for each kind.
            _units.AddRange(data.SpiderModels.Zip(group.Buttons));
        }

        // No group follows the last, so its line goes. This needs at least one group.
        Groups[^1].DisableLine();
    }

    private void InitSpiderButton(SpiderModel model, SpiderButton button)
    {
        // The level is tested before the model's own lock. With an unlock level of 5, a player at
        // 4 gets the lock and the level text, and at 5 goes on to the price.
        if (Game.PlayerModel.Level < model.UnlockLevel)
        {
            button.Lock(LockedBackground, model.UnlockLevel);
            return;
        }

        var price = Game.SpidersPrices.NextPriceOf(model);
        button.Open(price.Currency);
        // A kind that is locked but not yet offered is passed as unlocked, though it keeps its
        // grey icon and the unlock background. A tap on it does nothing, because Choose asks
        // IsOffered too.
        button.Init(
            model.IsLocked ? UnlockBackground : Game.ArmyController.GroupOf(model).Color,
            model.IsLocked ? model.GreyIcon : model.Icon,
            model.RequiredSlots,
            () => Choose(model),
            price.Count,
            unlocked: !model.IsLocked || !IsOffered(model));
    }

    private static bool IsOffered(SpiderModel model) => model.Type == SpiderType.Warrior || IsMutagenUnlocked;

    private void Choose(SpiderModel model)
    {
        // The buttons can still be hit while the page hides, and IsOpen turns those taps away.
        if (!IsOpen || !IsOffered(model))
            return;

        var (army, tabs) = (Game.ArmyController, Game.GameScreen.Tabs);
        if (model.IsLocked)
        {
            tabs.SwitchTab<ArachnariumScreen>(() => tabs.GetTab<ArachnariumScreen>()!.ScrollToSpider(model.Type));
        }
        else if (!Game.OvipositorModel.CouldAddToBuildQueue)
        {
            // Tested before the army's capacity, so when both are full only this alert shows.
            QueueFull.Show(QueueAlertSeconds);
        }
        else if (army.RemainedCapacity < model.RequiredSlots)
        {
            ArmyFull.Show(ArmyAlertSeconds);
            army.ArmyLimitAchieved();
        }
        else
        {
            // The army is charged when the spider is queued. With 3 slots left, a kind that needs
            // 3 passes and one that needs 4 gets the alert above.
            army.ChangeSlots(model.RequiredSlots);
            Game.OvipositorModel.AddToBuildQueue(model.Type);
        }
    }
}
