namespace Spinneret.Game.Services.Shop;

/// <summary>When a product cannot be bought: for a while after each purchase, or outside the window of an offer.</summary>
public sealed record PurchaseLimitationsData
{
    /// <summary>Hides the product while it cannot be bought, instead of disabling it.</summary>
    public bool IsHiddenOnActiveLimitation { get; init; }

    /// <summary>0 for no cooldown.</summary>
    public int CooldownDurationInSeconds { get; init; }

    /// <summary>0 for a product that is always on offer.</summary>
    public int TimeLimitedOfferDurationInSeconds { get; init; }

    [TextKey]
    public string LimitationFallbackInfoText { get; init; } = "Shop_Disabled";

    public bool HasCooldownOnPurchase => CooldownDurationInSeconds > 0;

    public bool IsTimeLimitedOffer => TimeLimitedOfferDurationInSeconds > 0;

    public bool CanPurchaseProduct(SaveDataDateTime cooldownStart, SaveDataDateTime offerStart) =>
        CooldownLeft(cooldownStart) is null && (!IsTimeLimitedOffer || OfferLeft(offerStart) is not null);

    /// <summary>Null unless a cooldown runs.</summary>
    public TimeSpan? CooldownLeft(SaveDataDateTime start) =>
        HasCooldownOnPurchase ? Left(CooldownDurationInSeconds, Since(start)) : null;

    /// <summary>Null unless the window is open; one that never opened counts as ended.</summary>
    public TimeSpan? OfferLeft(SaveDataDateTime start) =>
        IsTimeLimitedOffer && Since(start) is { Ticks: >= 0 } open ? Left(TimeLimitedOfferDurationInSeconds, open) : null;

    /// <summary>Local time; null while the window has never opened.</summary>
    public DateTime? OfferEnd(SaveDataDateTime start) => Stored(start)?.AddSeconds(TimeLimitedOfferDurationInSeconds);

    private static DateTime? Stored(SaveDataDateTime date) =>
        date.HasSavedDate && date.GetCachedDateOrRetrieveFromBinary() is { Ticks: > 0 } stored ? stored : null;

    // The dates are local, but compared in UTC: a change to summer time must not add or take an hour.
    private static TimeSpan? Since(SaveDataDateTime date) => GameTime.UtcNow - Stored(date)?.ToUniversalTime();

    private static TimeSpan? Left(int seconds, TimeSpan? passed) =>
        TimeSpan.FromSeconds(seconds) - passed is { Ticks: > 0 } left ? left : null;
}
