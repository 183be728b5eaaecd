/*
 * Listens to the interstitial and rewarded video channels for paid revenue, turns each payment
 * into an impression record and hands it to the adapter. The subscriptions last from the
 * component's creation until it is destroyed.
 */
namespace Spinneret.Game.Services.Cloud;

/// <summary>Records in the backend what every advertisement earns.</summary>
public sealed class AdImpressionLogger(ICloudAdapter adapter) : Component
{
    protected override void OnCreate()
    {
        var ads = Stage.Current.Publisher.Ads;
        foreach (var channel in new[] { ads.Interstitials, ads.RewardedVideos })
        {
            channel.RevenuePaid += LogImpression;
            WhenDestroyed(() => channel.RevenuePaid -= LogImpression);
        }
    }

    private void LogImpression(AdRevenue paid)
    {
        // Any kind but an interstitial is sent as "Rewarded". The kind's own name goes along under
        // "AdFormat" in the additional data.
        var format = paid.Kind == AdKind.Interstitial ? AdFormat.Inter : AdFormat.Rewarded;
        var additionalData = new Dictionary<string, object?>
        {
            ["DspName"] = paid.Network,
            ["NetworkPlacement"] = paid.Placement,
            ["RevenuePrecision"] = paid.Precision,
            ["AdFormat"] = $"{paid.Kind}",
        };
        var impression = new AdImpressionData(
            CloudConnector.PlatformString, nameof(AdProvider.House), paid.Country, paid.Network, paid.AdUnitId, $"{format}",
            paid.Placement, paid.CreativeId, paid.Amount, additionalData);
        adapter.LogAdImpression(impression, fail: null, success: null);
    }
}
