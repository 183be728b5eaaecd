namespace Spinneret.Platform.Publisher;

/// <summary>
/// Runs one advertisement at a time, on real time. It draws nothing: a view shows <see cref="Showing"/> and hands the
/// player's taps to <see cref="Click"/> and <see cref="Close"/>.
/// </summary>
public sealed class Advertising
{
    public const string Network = "house";

    private readonly Queue<AdChannel> _refused = new();
    private Advertisement? _requested;

    internal Advertising()
    {
        RewardedVideos = new(this, AdKind.RewardedVideo);
        Interstitials = new(this, AdKind.Interstitial);
    }

    public AdChannel RewardedVideos { get; }

    public AdChannel Interstitials { get; }

    public Advertisement? Showing { get; private set; }

    /// <summary>From a request until its advertisement is closed.</summary>
    public bool IsBusy => (Showing ?? _requested) is not null;

    public void Click() => Showing?.Channel.ReportClick();

    /// <summary>Does nothing while it is too early to close. The reward comes now, when the game is seen again.</summary>
    public void Close()
    {
        if (Showing is not { CanClose: true } ad)
            return;

        Showing = null;
        ad.Channel.ReportEnd(ad.IsRewardEarned);
    }

    internal void Request(Advertisement ad, bool ready)
    {
        if (ready && !ad.Channel.Failing)
            _requested = ad;
        else
            _refused.Enqueue(ad.Channel);
    }

    internal void Advance()
    {
        Showing?.Elapsed += GameTime.RealDelta;
        if (_requested is { } ad)
        {
            (Showing, _requested) = (ad, null);
            ad.Channel.ReportStart(ad);
        }

        for (var left = _refused.Count; left > 0; left--)
            _refused.Dequeue().ReportFailure();
    }

    /// <summary>A player who quits on a video that has run to its end has still earned the reward.</summary>
    internal void SettleBeforeQuit()
    {
        if (Showing is { IsRewardEarned: true })
            Close();
    }
}
