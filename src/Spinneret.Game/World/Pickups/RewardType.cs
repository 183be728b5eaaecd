/*
 * Tells apart the kinds of reward that ProviderSettings and RewardTuning carry.
 */
namespace Spinneret.Game.World.Pickups;

public enum RewardType
{
    Meat,
    Mutagen,
    Experience,
    HealPotion,
    BeastCoin,
    Bones,
}
