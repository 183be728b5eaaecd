/*
 * Gathers a newcomer's figures by looking at the game after each frame the session runs. The
 * constructor hooks Watch to FrameEnded, and Watch compares what it finds with the fields kept
 * from earlier frames, so that a lasting state is counted only when it begins or ends. Offers go
 * through Follow on every watched frame and through RanOut when their time is over. Times are
 * session seconds, which run on across restarts. Dispose unhooks both the session and the last
 * icon.
 */
using System.Text.Json.Nodes;
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Newcomers;

/// <summary>What a newcomer's run adds to the report: how soon it first killed, and what the advertisements did to it.</summary>
public sealed class NewcomerFigures : IDisposable
{
    private readonly Session _session;
    private readonly Eyes _eyes;
    private readonly TextWriter? _trace;
    private double? _inControlAt;
    private double? _firstKill;
    private Advertisement? _lastInterstitial;
    private double? _lastInterstitialAt;
    private double? _shortestGap;
    private int _interstitials;
    private int _offersMissed;
    private readonly Watched _icon = new("the floating offer");
    private readonly Watched _hole = new("the hole's offer");
    /// <summary>
    /// The icon whose OnTimeExpire is hooked now, kept so that the handler can be taken off when
    /// another icon replaces it.
    /// </summary>
    private AdIcon? _expiring;
    private GameManager? _watched;

    public NewcomerFigures(Session session, TextWriter? trace = null)
    {
        (_session = session).FrameEnded += Watch;
        (_eyes, _trace) = (new(session), trace);
    }

    public int Stalls { get; private set; }

    private static GameManager? Game => GameManager.Instance;

    public void CountStall() => Stalls++;

    public void Report(JsonObject report)
    {
        // Seconds from first control to first kill: control at 12.0 and a kill at 47.26 report
        // 35.3, and no kill reports null.
        report["firstKillSeconds"] = _firstKill is { } kill ? Math.Round(kill, 1) : null;
        (report["stalls"], report["interstitials"]) = (Stalls, _interstitials);
        // The cast drops the fraction, so 59.9 reports as 59; null until a second interstitial has
        // come.
        report["shortestInterstitialGapSeconds"] = _shortestGap is { } gap ? (int)gap : null;
        report["offersMissed"] = _offersMissed;
    }

    public void Dispose()
    {
        _session.FrameEnded -= Watch;
        _expiring?.OnTimeExpire -= IconRanOut;
    }

    private void Follow(Watched offer, bool isUp, Button? shown)
    {
        // Only a new appearance clears the sighting. Going down leaves it, because RanOut still
        // needs it once the offer has gone.
        if (isUp && !offer.IsUp)
            (offer.IsSeen, offer.SeenAs) = (false, "");

        offer.IsUp = isUp;
        if (!isUp || offer.IsSeen || _eyes.Uncovered(shown) is not { } seen)
            return;

        var texts = seen.Node.Parent!.GetAllBelow<Label>().Where(label => label.Node.IsLive).Select(label => label.Text);
        offer.SeenAs = $"seen at {_session.Seconds / 60:0.0} min reading \"{string.Join(" ", texts)}\" at {seen.Box.WorldRect.Center}";
        offer.IsSeen = true;
    }

    private void IconRanOut() => RanOut(_icon);

    private void RanOut(Watched offer)
    {
        if (!offer.IsSeen)
            return;

        _offersMissed++;
        // One sighting counts as one miss, even if the end is reported again.
        offer.IsSeen = false;
        _trace?.WriteLine($"{_session.Seconds / 60,5:0.0} min  missed {offer.Name}, {offer.SeenAs}, "
            + $"the spider {Game?.Player.CurrentState?.GetType().Name}");
    }

    private void Watch()
    {
        if (Game is not { Initialized: true } game)
            return;

        // Quitting ends every offer on screen; that is not one missed on the way to it.
        if (_watched != game)
        {
            _watched = game;
            _icon.Forget();
            _hole.Forget();
        }

        // An offer is missed when it was seen and then ran out. The hole's stays up while the spider walks away and its
        // button hides, so its state tells when it ends.
        var (icon, hole) = (game.GameScreen.AdIcon, game.GameScreen.HoleAdButton);
        if (_expiring != icon)
        {
            _expiring?.OnTimeExpire -= IconRanOut;
            (_expiring = icon).OnTimeExpire += IconRanOut;
        }

        Follow(_icon, icon.IsActive, icon.Button);
        var isHoleUp = game.NestMediator.Hole.State == Hole.ButtonState.Visible;
        // Has to come before Follow, which overwrites the previous frame's IsUp that this test
        // reads.
        if (_hole.IsUp && game.NestMediator.Hole.State == Hole.ButtonState.Hidden)
            RanOut(_hole);

        Follow(_hole, isHoleUp, hole.IsActive ? hole.Button : null);

        if (_inControlAt is null && game.Player.CurrentState is not IScene)
            _inControlAt = _session.Seconds;

        if (_firstKill is null && _inControlAt is { } since && game.Statistics.KilledHumans > 0)
            _firstKill = _session.Seconds - since;

        // An advertisement shows for many frames but counts on its first. Frames with nothing new
        // leave here, so a figure needed every frame belongs above.
        if (_session.Stage.Publisher.Ads.Showing is not { Kind: AdKind.Interstitial } ad || ad == _lastInterstitial)
            return;

        _interstitials++;
        // Gaps run from start to start: interstitials at 100, 190 and 250 s give 90 and 60, and 60
        // is kept.
        if (_lastInterstitialAt is { } last)
            _shortestGap = Math.Min(_shortestGap ?? double.MaxValue, _session.Seconds - last);

        (_lastInterstitial, _lastInterstitialAt) = (ad, _session.Seconds);
    }

    /// <summary>An offer that may be up, and whether the newcomer has had it in view since it came.</summary>
    private sealed class Watched(string name)
    {
        public string Name => name;

        public bool IsUp { get; set; }

        public bool IsSeen { get; set; }

        public string SeenAs { get; set; } = "";

        public void Forget() => (IsUp, IsSeen, SeenAs) = (false, false, "");
    }
}
