/*
 * Listens to a collider and matches each touched node, by tag or component, against the places the
 * spider can use. Contact repeats the checks for as long as it lasts and passes work to the stack
 * or the state machine. Two flags outlive a single contact and are cleared on leaving.
 */
using Spinneret.Game.Players.States;

namespace Spinneret.Game.Players;

/// <summary>Turns the places under the spider into work. A request it is too busy for comes again at the next step.</summary>
public sealed class PlayerContacts(Player player, Collider collider) : GameComponent
{
    /// <summary>
    /// Keeps the ovipositor's screen from opening again while the spider stays there.
    /// </summary>
    private bool _inOvipositorArea;

    protected override void OnCreate()
    {
        collider.Stayed += other => Meet(other.Node);
        collider.Exited += other => Leave(other.Node);
    }

    private void Meet(Node place)
    {
        var (machine, nest) = (player.Machine, Game.NestMediator);
        // The checks do not exclude each other: a node that matches several makes all those
        // requests, in this order.
        if (place.Tag == Tags.Barn && !nest.Barn.IsFull)
            player.Stack.UnloadToBarn();

        if (place.Tag == Tags.Hole && nest.IsHoleVisible && IsReadyToDrop())
            player.Stack.UnloadToHole();

        if (place.Get<PurchaseableEggsHaven>() is { HavenWrapper.IsActive: false } haven
            && Game.QuestManager.IDPair >= QuestGates.Planting)
            machine.ToPlantingState(haven.HavenWrapper);

        if (place.Get<PurchasingArea>() is { IsPurchased: false } area && player.CouldBeBuilt(area))
        {
            player.IsOnPurchasingArea = true;
            machine.ToPurchasingState(area);
        }

        if (place.Get<FillingZone>() is { Type: FillingZone.ZoneType.Web, Unlocked: true, IsFilled: false } zone)
            machine.ToBuildingWebState(zone);

        if (place.Get<Ovipositor>() is { IsLocked: false, Interactable: true } ovipositor && !_inOvipositorArea)
        {
            // Read before the request, which may itself occupy the machine. If it is busy the flag
            // stays false, and the next contact tries again.
            _inOvipositorArea = machine.TakesWork;
            machine.ToLongActionState(ovipositor.OpenTime, static () => Game.GameScreen.Tabs.SwitchTab<OvipositorScreen>());
        }

        if (place.Get<Tower>() is { IsLocked: false, IsActive: false } tower)
            machine.ToLongActionState(tower.RepairTime, tower.Enable);
    }

    // A bullet is a trigger too; its passing must not count as leaving the ovipositor.
    private void Leave(Node place)
    {
        // Both flags fall together, whichever place was left.
        if (place.Get<Projectile>() is null)
            player.IsOnPurchasingArea = _inOvipositorArea = false;
    }

    /// <summary>
    /// While a cocoon is being made, only a full stack may be dropped.
    /// </summary>
    private bool IsReadyToDrop() => player.CurrentState switch
    {
        MovementState => false,
        CocoonCreationState => player.Stack.IsFull,
        _ => true,
    };
}
