namespace Spinneret.Platform.Publisher;

/// <summary>What a publisher provides on a phone, served from the data folder. Nothing here opens a connection.</summary>
public sealed class PublisherServices
{
    internal PublisherServices(Host host)
    {
        Analytics = new(host.DataFolder);
        RemoteConfig = new(host.DataFolder);
    }

    public Advertising Ads { get; } = new();

    public Analytics Analytics { get; }

    public RemoteConfig RemoteConfig { get; }

    /// <summary>There is no store; the call is only logged.</summary>
    public void AskForStoreRating() => Log.Info("Store rating requested");

    internal void Advance()
    {
        RemoteConfig.Deliver();
        Ads.Advance();
        Analytics.Advance();
    }
}
