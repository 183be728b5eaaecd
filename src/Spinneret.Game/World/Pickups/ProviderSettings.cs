namespace Spinneret.Game.World.Pickups;

/// <summary>One of the rewards that a structure or a monster pays when it falls.</summary>
public sealed record ProviderSettings(RewardType Type, Provider Provider, int RewardCount)
{
    public void GetReward() => Provider.AddItem(RewardCount);
}
