/*
 * Plays the pick-up sound, then adds the collected count to the meat.
 */
namespace Spinneret.Game.World.Pickups;

public sealed class Meat : ProviderItem
{
    protected override void Credit(int count, Vector3 position)
    {
        PlayPickUpSound(Source);
        Game.ChangeMeat(count);
    }
}
