/*
 * Lets a PurchasingArea hand over what was bought, and lets it be disabled.
 */
namespace Spinneret.Game.World.Purchasing;

public interface IPurchaseable
{
    void Purchase(PurchasingArea area, bool withAnimation);

    void Disable();
}
