/*
 * Ties a reward's amount, which the subclasses work out, to the provider that pays it out; Amount
 * is read afresh for the label and for the grant.
 */
namespace Spinneret.Game.Services.Shop;

/// <summary>One thing that a product gives.</summary>
public abstract class RewardData(RewardProviderData provider)
{
    public required string RewardName { get; init; }

    public required Sprite Image { get; init; }

    public abstract int Amount { get; }

    public string ReadableAmount => $"x{Amount}";

    public string LocalizedProductName => Texts.Get(ProductData.NameKey(RewardName));

    public void GrantReward() => provider.GrantReward(this, Amount);

    public abstract string ToReadableRewardContents();
}
