/*
 * Adds to the army's size when the haven is bought, by an animated increase for a fresh purchase
 * or a plain one otherwise, then may unlock the next area.
 */
namespace Spinneret.Game.World.Eggs;

/// <summary>A haven on the nest's floor, where the player lays eggs by hand.</summary>
public sealed class PurchaseableEggsHaven : PurchaseableObject
{
    public required HavenWrapper HavenWrapper { get; init; }

    public int AdditionalArmySize { get; init; } = 1;

    public override void Purchase(PurchasingArea area, bool withAnimation)
    {
        base.Purchase(area, withAnimation);
        Game.AnalyticsWrapper.PurchaseArea(nameof(PurchaseableEggsHaven));
        if (withAnimation)
        {
            if (AdditionalArmySize > 0)
                Game.ArmyController.ArmySizeIncrease(Position, AdditionalArmySize, fromWorld: true, increaseAdditionalSize: true);

            ShowWithAnimation(Node, withSound: true);
        }
        else
        {
            Game.ArmyController.IncreaseAdditionalArmySize(AdditionalArmySize);
        }

        // Before this point in the quests, a purchase leaves the next area locked.
        if (Game.QuestManager.IDPair >= QuestGates.MoreHavens)
            Game.NestMediator.EggsController.UnlockNextArea(area);
    }

    /// <summary>
    /// Only marks the haven as free for another egg; the egg itself is not touched.
    /// </summary>
    public override void Disable() => HavenWrapper.Disable();
}
