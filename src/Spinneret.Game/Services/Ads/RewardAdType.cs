namespace Spinneret.Game.Services.Ads;

/// <summary>Why a rewarded video is asked for.</summary>
public enum RewardAdType
{
    MeatIcon,
    MutagenIcon,
    ExperienceIcon,
    PlayerDeath,
    Cage,
    MeatUpgrade,
    HoleBonus,
    ArmySize,
    HealPotionIcon,
    MutagenShop,
    RVMeatShop,
    RVHealPotionShop,
    BonesIcon,
}
