/*
 * Mirrors the build queue in a fixed row of slots and sells the next slot for mutagen. Open copies
 * the queue as it stands and then follows the model's events, so that later spiders appear with an
 * animation and the row moves up with the queue. StopListening ends that, and Clear empties the
 * slots. The model holds the true queue and the number of slots bought.
 */
namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>The ovipositor's queue, with the next slot on sale. It mirrors the model only while the page is open.</summary>
public sealed class QueueStrip(IReadOnlyList<Slot> slots, Button buySlotButton, PriceTags slotPrice) : GameComponent
{
    public IReadOnlyList<Slot> Slots => slots;

    public Button BuySlotButton => buySlotButton;

    private static OvipositorModel Model => Game.OvipositorModel;

    private static CurrencyPrice[] NextPrice => [new(Model.GetNextSlotPrice(), Currency.Mutagen)];

    private bool IsSoldOut => Model.ActiveSlotsCount >= slots.Count;

    public void Open()
    {
        // Comes before BuildQueue is read, since the loop below copies the queue just once.
        Model.SettleQueue();
        Clear();
        ShowOffer();
        foreach (var type in Model.BuildQueue)
            AddItemToBuildQueue(type);

        // Subscribing comes after the copying, and the removal first keeps a second Open from
        // adding each spider twice.
        StopListening();
        Model.OnAddToBuildQueue += AddItemToBuildQueueWithAppear;
        Model.OnMoveBuildQueue += MoveBuildQueue;
    }

    public void StopListening()
    {
        Model.OnAddToBuildQueue -= AddItemToBuildQueueWithAppear;
        Model.OnMoveBuildQueue -= MoveBuildQueue;
    }

    public void Clear()
    {
        foreach (var slot in slots)
            slot.Clear();
    }

    public void ShowOffer()
    {
        // With 3 slots bought out of 5, slots 0 to 2 are uncovered, 3 and 4 stay covered, and the
        // buy button goes onto slot 3.
        for (var i = 0; i < slots.Count; i++)
            slots[i].Init(isActive: i < Model.ActiveSlotsCount);

        buySlotButton.Node.Active = OvipositorScreen.IsMutagenUnlocked && !IsSoldOut;
        // When all are bought, ActiveSlotsCount would index past the last slot below.
        if (IsSoldOut)
            return;

        // As a child, since the page may have no size yet and its slots no place in the world.
        buySlotButton.Node.SetParent(slots[Model.ActiveSlotsCount].Node, keepWorld: false);
        slotPrice.Show(NextPrice);
    }

    protected override void OnCreate() => buySlotButton.Clicked += BuyNewSlot;

    /// <summary>
    /// Fills the first free slot among those bought. Returns null, showing nothing, if the type has
    /// no model or no slot is free.
    /// </summary>
    private Slot? AddItemToBuildQueue(SpiderType type)
    {
        if (Game.ArmyController.GetModelByType(type) is not { } model)
            return null;

        var slot = slots.Take(Model.ActiveSlotsCount).FirstOrDefault(slot => !slot.IsOccupied);
        slot?.Occupy(Game.ArmyController.GroupOf(model).Color, model.Icon);
        return slot;
    }

    private void AddItemToBuildQueueWithAppear(SpiderType type) => AddItemToBuildQueue(type)?.Appear();

    private void MoveBuildQueue()
    {
        // Each slot lets go of its item at the start of the move and hands it on at the end, so
        // the order of this loop does not matter.
        foreach (var slot in slots)
            slot.MoveToNextSlot(Model.MoveQueueSpeed);
    }

    private void BuyNewSlot()
    {
        // The sold-out test comes first, so nothing is paid when there is no slot left to open.
        if (IsSoldOut || !Checkout.TryPay(NextPrice))
            return;

        // Raised before ShowOffer, which reads it to uncover the new slot and move the button to
        // the next.
        Model.ActiveSlotsCount++;
        ShowOffer();
    }
}
