/*
 * Carries out the grants that RewardData asks for, with one sealed class for each thing given.
 * Each hands the amount on unchanged to the GameManager singleton or its player model, and makes
 * no use of the reward argument. They hold no state, so one instance can serve several rewards.
 */
namespace Spinneret.Game.Services.Shop;

/// <summary>Puts one kind of reward into the player's hands.</summary>
public abstract class RewardProviderData
{
    protected static GameManager Game => GameManager.Instance;

    /// <summary>
    /// RewardData.GrantReward calls this with the Amount it has just read.
    /// </summary>
    public abstract void GrantReward(RewardData reward, int amount);
}

public sealed class RewardProviderMeatData : RewardProviderData
{
    public override void GrantReward(RewardData reward, int amount) => Game.ChangeMeat(amount);
}

public sealed class RewardProviderMutagenData : RewardProviderData
{
    public override void GrantReward(RewardData reward, int amount) => Game.ChangeMutagen(amount);
}

public sealed class RewardProviderHealingPotionData : RewardProviderData
{
    public override void GrantReward(RewardData reward, int amount) => Game.ChangeHealPotionsCount(amount);
}

public sealed class RewardProviderSkipitsRVTicketsData : RewardProviderData
{
    public override void GrantReward(RewardData reward, int amount) => Game.ChangeSkipitsRVTickets(amount);
}

public sealed class RewardProviderSkullExperienceData : RewardProviderData
{
    public override void GrantReward(RewardData reward, int amount) => Game.PlayerModel.AddExperience(amount);
}
