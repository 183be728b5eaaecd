/*
 * Credits the collected count straight to the game's beast coins.
 */
namespace Spinneret.Game.World.Pickups;

public sealed class BeastCoin : ProviderItem
{
    protected override void Credit(int count, Vector3 position) => Game.ChangeBeastCoinsCount(count);
}
