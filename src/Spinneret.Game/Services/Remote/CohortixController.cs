/*
 * Applies the cached tuning of the hole's bonus and of the interstitials on start, then waits for
 * the remote configuration. On its arrival ApplyRemoteValues reads the remote variables, caches
 * and applies each of the two data sets that differs from its cache, and raises OnServerUpdate if
 * either did. StopWaiting sets Initialized after about three seconds without usable values; a
 * later arrival is still applied.
 */
using System.Text.Json;

namespace Spinneret.Game.Services.Remote;

/// <summary>Puts the last known remote tuning in force at once, and the new one when it arrives.</summary>
public sealed class CohortixController(InterstitialWrapper interstitials) : GameComponent
{
    private const float TimeOut = 3;

    /// <summary>
    /// Lets a property such as HiddenTime match the key "hiddenTime" in the remote text.
    /// </summary>
    private static readonly JsonSerializerOptions s_format = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    private SaveToPrefsObject<HoleAdData> _cachedHoleAdData = null!;
    private SaveToPrefsObject<InterstitialData> _cachedInterstitialData = null!;

    /// <summary>Remote values that differ from the cached ones are now in force.</summary>
    public event Action? OnServerUpdate;

    /// <summary>The remote tuning has arrived, or is no longer waited for.</summary>
    public bool Initialized { get; private set; }

    protected override void OnStart()
    {
        var videos = Game.RewardAdsWrapper;
        videos.Init();
        WhenDestroyed(videos.Init);

        _cachedHoleAdData = new(RewardAdsWrapper.SaveHoleAdDataKey, videos.Tuning.DefaultHoleAdData);
        videos.SetHoleAdData(_cachedHoleAdData.Get());
        _cachedInterstitialData = new(InterstitialWrapper.SaveKey, interstitials.DefaultData);
        interstitials.SetData(_cachedInterstitialData.Get());

        var config = Stage.Current.Publisher.RemoteConfig;
        // Subscribed after both caches exist, because ApplyRemoteValues compares against them.
        config.Arrived += ApplyRemoteValues;
        WhenDestroyed(() => config.Arrived -= ApplyRemoteValues);
        Run(StopWaiting());
    }

    private static HoleAdData? ReadHoleAdData()
    {
        try
        {
            // The JSON text null parses without an error but gives no object. Throwing sends it
            // down the same path as malformed text.
            var ads = JsonSerializer.Deserialize<DoubleMeatAds>(Varlix.Doublemeatads, s_format)
                ?? throw new JsonException("it is empty");
            // The order differs from that of DoubleMeatAds: HiddenTime becomes HoleInterval,
            // ActiveTime HoleDuration and ShowRetryDelay HoleWaiterDelay. All are ints, so a swap
            // would compile unnoticed.
            return new(ads.Enabled, ads.HiddenTime, ads.ActiveTime, ads.ShowRetryDelay, ads.MeatBonus, ads.MeatBonusDuration);
        }
        catch (JsonException exception)
        {
            Log.Info($"The remote tuning is ignored, as S_DOUBLEMEATADS cannot be read: {exception.Message}");
            return null;
        }
    }

    private static InterstitialData ReadInterstitialData() => new(
        Varlix.InterstitialTaskIndex,
        Varlix.FirstInterstitalSeconds,
        Varlix.InterstitialOnlyOnAction,
        Varlix.TimerInterstitalSeconds,
        Varlix.InterstitalSecondsAfterRv,
        Varlix.LevelCompletedCheckRv,
        Varlix.AmountOfRvWatched,
        Varlix.InterstitialNonRvWatchers);

    /// <summary>False, with nothing written, when the cache holds the same already.</summary>
    private static bool Replace<T>(SaveToPrefsObject<T> cache, T value, Action<T> apply) where T : IEquatable<T>
    {
        if (value.Equals(cache.Get()))
            return false;

        cache.Set(value);
        apply(value);
        return true;
    }

    private IEnumerator<Wait> StopWaiting()
    {
        // Adds up frame times. With frames of 0.5 seconds it yields six times, at 0.5 to 3.0, and
        // stops waiting at 3.5.
        for (var waited = GameTime.Delta; waited <= TimeOut; waited += GameTime.Delta)
            yield return Wait.Frame;

        Initialized = true;
    }

    private void ApplyRemoteValues()
    {
        // Unreadable hole data drops the whole update: the interstitial data stays as it was too,
        // and Initialized is left to the timeout.
        if (ReadHoleAdData() is not { } holeAdData)
            return;

        if (Varlix.HvaEnabled)
        {
            Game.RewardAdsWrapper.InitHighValueAds();
            interstitials.InitHighValueAds();
        }

        var changed = Replace(_cachedHoleAdData, holeAdData, Game.RewardAdsWrapper.SetHoleAdData);
        // Neither cached nor compared, so it is set on each readable arrival and does not count as
        // a change.
        Game.NestMediator.Hole.SetMeatPerCocoon(Varlix.ResourceMeatPerCocoon);
        // The operator |= does not short-circuit, so the interstitial data is replaced even when
        // the hole data has already changed.
        changed |= Replace(_cachedInterstitialData, ReadInterstitialData(), interstitials.SetData);

        // Set before the event, so that its listeners already find it true.
        Initialized = true;
        StopRoutines();
        if (changed)
            OnServerUpdate?.Invoke();
    }

    private sealed record DoubleMeatAds(
        bool Enabled, int ShowRetryDelay, int ActiveTime, int HiddenTime, int MeatBonus, int MeatBonusDuration);
}
