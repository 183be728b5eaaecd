/*
 * Turns reward tunings into provider components on a node, one for each entry, and pairs each with
 * its type and count.
 */
namespace Spinneret.Content.Templates;

public static class Rewards
{
    /// <summary>Gives a node a provider for each reward.</summary>
    public static IReadOnlyList<ProviderSettings> AddTo(Node node, IEnumerable<RewardTuning> rewards) =>
        [.. rewards.Select(reward => new ProviderSettings(reward.Type, AddProvider(node, reward.Type), reward.Count))];

    /// <summary>
    /// Experience is paid in skulls. Bones are the fallback, so a reward type without an arm of its
    /// own also gives bones.
    /// </summary>
    public static Provider AddProvider(Node node, RewardType type) => node.Add<Provider>(type switch
    {
        RewardType.Meat => new MeatProvider(),
        RewardType.Mutagen => new MutagenProvider(),
        RewardType.Experience => new SkullProvider(),
        RewardType.HealPotion => new PotionsProvider(),
        RewardType.BeastCoin => new BeastCoinProvider(),
        _ => new BoneProvider(),
    });
}
