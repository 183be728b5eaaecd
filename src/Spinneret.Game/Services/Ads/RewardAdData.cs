namespace Spinneret.Game.Services.Ads;

/// <summary>One offer of the floating icon.</summary>
public sealed record RewardAdData
{
    public required RewardAdType RewardAdType { get; init; }

    public required Sprite IconSprite { get; init; }

    public required Sprite GlowSprite { get; init; }

    /// <summary>A weight; at 0 it is never offered.</summary>
    public required int ShowChance { get; init; }

    public int MinLevel { get; init; }

    /// <summary>A global quest index.</summary>
    public int MinQuest { get; init; }

    /// <summary>For every level without a row of its own.</summary>
    public required int DefaultReward { get; init; }

    public Reward[] Rewards { get; init; } = [];

    public int GetReward(int level) => Array.Find(Rewards, row => row.PlayerLevel == level)?.RewardCount ?? DefaultReward;

    public sealed record Reward(int PlayerLevel, int RewardCount);
}
