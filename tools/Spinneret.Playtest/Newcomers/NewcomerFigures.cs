using System.Text.Json.Nodes;
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Newcomers;

/// <summary>What a newcomer's run adds to the report: how soon it first killed, and what the advertisements did to it.</summary>
public sealed class NewcomerFigures : IDisposable
{
    private readonly Session _session;
    private double? _inControlAt;
    private double? _firstKill;
    private Advertisement? _lastInterstitial;
    private double? _lastInterstitialAt;
    private double? _shortestGap;
    private int _interstitials;
    private int _offersMissed;

    public NewcomerFigures(Session session) => (_session = session).FrameEnded += Watch;

    public int Stalls { get; private set; }

    private static GameManager? Game => GameManager.Instance;

    public void OfferMissed() => _offersMissed++;

    public void CountStall() => Stalls++;

    public void Report(JsonObject report)
    {
        report["firstKillSeconds"] = _firstKill is { } kill ? Math.Round(kill, 1) : null;
        (report["stalls"], report["interstitials"]) = (Stalls, _interstitials);
        report["shortestInterstitialGapSeconds"] = _shortestGap is { } gap ? (int)gap : null;
        report["offersMissed"] = _offersMissed;
    }

    public void Dispose() => _session.FrameEnded -= Watch;

    private void Watch()
    {
        if (Game is not { Initialized: true } game)
            return;

        if (_inControlAt is null && game.Player.CurrentState is not IScene)
            _inControlAt = _session.Seconds;

        if (_firstKill is null && _inControlAt is { } since && game.Statistics.KilledHumans > 0)
            _firstKill = _session.Seconds - since;

        if (_session.Stage.Publisher.Ads.Showing is not { Kind: AdKind.Interstitial } ad || ad == _lastInterstitial)
            return;

        _interstitials++;
        if (_lastInterstitialAt is { } last)
            _shortestGap = Math.Min(_shortestGap ?? double.MaxValue, _session.Seconds - last);

        (_lastInterstitial, _lastInterstitialAt) = (ad, _session.Seconds);
    }
}
