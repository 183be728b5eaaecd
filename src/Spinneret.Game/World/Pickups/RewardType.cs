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

public sealed record RewardTuning(RewardType Type, int Count);
