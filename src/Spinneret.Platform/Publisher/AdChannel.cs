namespace Spinneret.Platform.Publisher;

public enum AdKind
{
    RewardedVideo,
    Interstitial,
}

/// <summary>
/// Advertisements of one kind. A request is answered in later frames, never from inside the call: with
/// <see cref="ShowFailed"/>, or with <see cref="Started"/> and in the end <see cref="Closed"/>.
/// </summary>
public sealed class AdChannel
{
    private readonly Advertising _advertising;
    private bool _highValueLoaded;

    internal AdChannel(Advertising advertising, AdKind kind) => (_advertising, Kind) = (advertising, kind);

    public event Action? Started;

    public event Action? Clicked;

    /// <summary>Just before <see cref="Closed"/>, for a video that was watched to its end.</summary>
    public event Action? Rewarded;

    public event Action? Closed;

    public event Action? ShowFailed;

    public event Action<AdRevenue>? RevenuePaid;

    public AdKind Kind { get; }

    /// <summary>A host clears this to play without these advertisements.</summary>
    public bool Available { get; set; } = true;

    /// <summary>While a host sets this, advertisements are ready but fail to show.</summary>
    public bool Failing { get; set; }

    public bool IsReady => Available && !_advertising.IsBusy;

    public bool IsHighValueReady => _highValueLoaded && IsReady;

    public void LoadHighValue() => _highValueLoaded = true;

    public void Show(string placement) => _advertising.Request(new(this, placement, isHighValue: false), IsReady);

    public void ShowHighValue(string placement) =>
        _advertising.Request(new(this, placement, isHighValue: true), IsHighValueReady);

    internal void ReportStart(Advertisement ad)
    {
        Listeners.Tell(Started);
        Listeners.Tell(RevenuePaid, new(Kind, ad.Placement, ad.IsHighValue));
    }

    internal void ReportClick() => Listeners.Tell(Clicked);

    internal void ReportFailure() => Listeners.Tell(ShowFailed);

    internal void ReportEnd(bool rewarded)
    {
        if (rewarded)
            Listeners.Tell(Rewarded);

        // One who asked for the next video on being rewarded would take this closing for that one's.
        if (!_advertising.IsBusy)
            Listeners.Tell(Closed);
    }
}
