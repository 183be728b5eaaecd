/*
 * Gives the same amount at any player level, as set when it is built.
 */
namespace Spinneret.Game.Services.Shop;

public sealed class RewardDataFixedAmount(RewardProviderData provider, int fixedAmount) : RewardData(provider)
{
    public override int Amount => fixedAmount;

    public override string ToReadableRewardContents() => $"{RewardName}: x{Amount}";
}
