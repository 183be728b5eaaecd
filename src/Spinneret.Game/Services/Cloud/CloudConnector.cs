/*
 * Creates the adapter of the chosen type and passes itself in, so that the adapter can call back
 * OnConfigUpdated, which goes on to the listeners of the event. Initialize has to come before
 * GetBaseConfigString and SubscribeAdImpressions, which use the adapter directly; the two state
 * properties simply read false until then.
 */
namespace Spinneret.Game.Services.Cloud;

/// <summary>Holds the one adapter through which every backend request goes. It ends with its scene.</summary>
public sealed class CloudConnector : Component
{
    public const string PlatformString = "Android";

    public EventSender OnConfigUpdatedEvent { get; } = new();

    /// <summary>There from <see cref="Initialize"/> on.</summary>
    public ICloudAdapter Adapter { get; private set; } = null!;

    public bool IsInitialized => Adapter is { IsInitialized: true };

    public bool IsConnected => Adapter is { IsConnected: true };

    public void Initialize<TAdapter>(ICloudInitData data) where TAdapter : ICloudAdapter, new()
    {
        Adapter = new TAdapter();
        Adapter.Initialize(this, data);
    }

    public string GetBaseConfigString() => Adapter.GetBaseConfigString();

    public void OnConfigUpdated() => OnConfigUpdatedEvent.Dispatch();

    public void SubscribeAdImpressions()
    {
        // Keeps a second call from adding another logger, which would report each payment twice.
        if (Node.Get<AdImpressionLogger>() is null)
            Node.Add(new AdImpressionLogger(Adapter));
    }

    protected override void OnDestroy() => OnConfigUpdatedEvent.RemoveAllListeners();
}
