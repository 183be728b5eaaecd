/*
 * Adds the count to the heal potions, and only then raises OnPickedUp for its listeners.
 */
namespace Spinneret.Game.World.Pickups;

public sealed class HealPotionItem : ProviderItem
{
    public static event Action? OnPickedUp;

    protected override bool SpawnsTurned => false;

    protected override void Credit(int count, Vector3 position)
    {
        Game.ChangeHealPotionsCount(count);
        OnPickedUp?.Invoke();
    }
}
