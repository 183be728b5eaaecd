/*
 * Holds at most one resting portrait, taken from a pool, and passes it towards the head of the
 * queue. Occupy takes an item and Appear may then animate it. MoveToNextSlot slides it to
 * MovePoint and gives it to NextSlot, or back to the pool at the head. Clear returns whatever the
 * slot still has.
 */
namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>One place of the queue.</summary>
public sealed class Slot : Control
{
    private const float AppearSeconds = 0.25f;

    /// <summary>
    /// The item at rest here, null from the moment it starts to move on.
    /// </summary>
    private SlotItem? _slotItem;
    /// <summary>
    /// The item on its way out, kept so that Clear can still find it.
    /// </summary>
    private SlotItem? _slotInMove;

    public required PoolController PoolController { get; init; }

    /// <summary>Covers a slot that is not bought.</summary>
    public required Box DisabledPart { get; init; }

    /// <summary>One step nearer the head of the queue; null at the head.</summary>
    public required Slot? NextSlot { get; init; }

    /// <summary>Where the item goes when the queue moves up.</summary>
    public required Box MovePoint { get; init; }

    public bool IsOccupied => _slotItem is not null;

    public bool IsFirst => NextSlot is null;

    public void Init(bool isActive) => DisabledPart.Active = !isActive;

    public void Occupy(Color background, Sprite icon)
    {
        var item = PoolController.GetItem<SlotItem>()!;
        item.Init(background, icon);
        Hold(item);
    }

    public void Appear()
    {
        // Works on what Occupy has just placed at full size, and does nothing in an empty slot.
        _slotItem?.Node.LocalScale = Vector3.Zero;
        _slotItem?.Node.ScaleTo(1, AppearSeconds).Ease(Ease.OutBack).Unscaled();
    }

    public void MoveToNextSlot(float duration)
    {
        if (_slotItem is not { } item)
            return;

        (_slotInMove, _slotItem) = (item, null);
        // Unlike Appear, this is not unscaled, so it keeps to the game's time.
        item.Node.MoveTo(MovePoint.Position, duration).Then(() =>
        {
            _slotInMove = null;
            if (IsFirst)
                item.Release();
            else
                NextSlot!.Hold(item);
        });
    }

    public void Clear()
    {
        foreach (var item in (ReadOnlySpan<SlotItem?>)[_slotItem, _slotInMove])
        {
            // Stopped before the release, or the end of the move would hand an item already back
            // in the pool to the next slot.
            item?.Node.KillTweens();
            item?.Release();
        }

        _slotItem = _slotInMove = null;
    }

    private void Hold(SlotItem item)
    {
        _slotItem = item;
        // Drops the offset left by the move, so the item sits at the centre of its new slot.
        item.Node.SetParent(Node, keepWorld: false);
        (item.Node.LocalPosition, item.Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
