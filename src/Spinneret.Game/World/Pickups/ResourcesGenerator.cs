namespace Spinneret.Game.World.Pickups;

/// <summary>Scatters what a video has earned around the player. The providers are on its node.</summary>
public sealed class ResourcesGenerator(IReadOnlyDictionary<RewardAdType, Provider> providers) : GameComponent
{
    protected override void OnStart()
    {
        var ads = Game.RewardAdsWrapper;
        ads.OnGenerateReward += Generate;
        WhenDestroyed(() => ads.OnGenerateReward -= Generate);
    }

    protected override void OnFrame() => Node.Position = Game.Player.Position;

    private void Generate(RewardAdType type, int count) => providers.GetValueOrDefault(type)?.AddItem(count);
}
