/*
 * ShowInterstitial attaches to the publisher's interstitial channel and starts a high-value
 * advertisement if that is enabled and ready, otherwise an ordinary one. OnEnded turns a close or
 * a failure into the same OnInterstitialEnd, then lets go of the channel. Separately, SetData
 * replaces the settings that the schedule reads, which are the defaults until then.
 */
namespace Spinneret.Game.Services.Ads;

/// <summary>Shows an interstitial, and holds the schedule's settings in force.</summary>
public sealed class InterstitialWrapper(InterstitialData defaultData)
{
    public const string SaveKey = "interstitialData-saves";

    private const string Placement = "InterstitialAds";

    private bool _isHighValueEnabled;

    /// <summary>It was closed, or failed to show.</summary>
    public event Action? OnInterstitialEnd;

    public InterstitialData DefaultData { get; } = defaultData;

    public InterstitialData InterstitialData { get; private set; } = defaultData;

    public bool IsInterstitialAvailable => IsHighValueReady || Interstitials.IsReady;

    private static AdChannel Interstitials => Stage.Current.Publisher.Ads.Interstitials;

    private bool IsHighValueReady => _isHighValueEnabled && Interstitials.IsHighValueReady;

    public void SetData(InterstitialData data) => InterstitialData = data;

    public void InitHighValueAds()
    {
        _isHighValueEnabled = true;
        Interstitials.LoadHighValue();
    }

    public void ShowInterstitial()
    {
        // Attached before the call to show, so that an answer given during it is not missed.
        Interstitials.Closed += OnEnded;
        Interstitials.ShowFailed += OnEnded;
        Interstitials.RevenuePaid += OnRevenuePaid;
        if (IsHighValueReady)
            Interstitials.ShowHighValue(Placement);
        else
            Interstitials.Show(Placement);
    }

    /// <summary>Stops listening to an interstitial that is still on screen.</summary>
    public void Detach()
    {
        // Removing a handler that is not attached does nothing, so this may also be called with no
        // interstitial running.
        Interstitials.Closed -= OnEnded;
        Interstitials.ShowFailed -= OnEnded;
        Interstitials.RevenuePaid -= OnRevenuePaid;
    }

    private void OnRevenuePaid(AdRevenue revenue) =>
        Stage.Current.Publisher.Analytics.Ad(AdAction.Show, AdKind.Interstitial, Advertising.Network, Placement);

    private void OnEnded()
    {
        OnInterstitialEnd?.Invoke();
        Detach();
    }
}
