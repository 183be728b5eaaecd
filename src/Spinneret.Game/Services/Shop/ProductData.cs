/*
 * Describes one shop product and runs its purchase, from the check of its limits to the granting
 * of its rewards. Init must supply the dialogs and the video wrapper first; until then the product
 * cannot be bought. TryPurchase completes at once or asks for a video, and both ways meet in
 * CompletePurchase. Two stored dates, kept under the product id, mark the start of the cooldown
 * and of the offer and feed the checks of the limits. CheckPurchaseLimitationStateChanged has to
 * be polled, as nothing else reports that a limit has begun or ended.
 */
using Spinneret.Game.UI.Pages.Shop;

namespace Spinneret.Game.Services.Shop;

/// <summary>Something the shop gives for a video or for nothing.</summary>
public sealed class ProductData(string productId)
{
    private readonly SaveDataDateTime _cooldownStart = new($"PurchaseLimitations.Cooldown.{productId}");
    private readonly SaveDataDateTime _offerStart = new($"PurchaseLimitations.TimeLimitedOfferStart.{productId}");
    private DialogsManager? _dialogs;
    private RewardAdsWrapper? _videos;
    /// <summary>
    /// Starts as buyable, so a product that is already blocked at its first check raises the event
    /// then.
    /// </summary>
    private bool _lastVerdict = true;
    private int _lastCheckSecond = -1;

    public event Action<ProductData>? OnPurchaseSuccess;

    public event Action<ProductData>? OnPurchaseFailed;

    public event Action<ProductData>? OnPurchaseLimitationStateChanged;

    public string ProductID => productId;

    public required string ProductName { get; init; }

    public required BuyMethod BuyMethod { get; init; }

    public RewardAdType RewardAdType { get; init; }

    public required Sprite ProductImage { get; init; }

    public required IReadOnlyList<RewardData> Rewards { get; init; }

    /// <summary>In place of the section's colours.</summary>
    public ShopDisplayData? CustomDisplayData { get; init; }

    /// <summary>In place of the section's card.</summary>
    public Func<ShopProductView>? CustomProductPrefab { get; init; }

    public ShopDisplayData? DisabledDisplayData { get; init; }

    public PurchaseLimitationsData? Limitations { get; init; }

    public bool HasConfirmationDialog { get; init; } = true;

    public Sprite? OptionalConfirmationDialogIconOverride { get; init; }

    public bool HasPurchaseLimitations => Limitations is not null;

    public bool IsInitialized => _videos is not null;

    public bool AreLimitationsInitialized => IsInitialized && HasPurchaseLimitations;

    /// <summary>
    /// Without limitations the call gives null, which is not false, so an initialized product is
    /// then free to buy.
    /// </summary>
    public bool CanBeBought => IsInitialized && Limitations?.CanPurchaseProduct(_cooldownStart, _offerStart) != false;

    /// <summary>
    /// Separate from CanBeBought, which looks only at the limits: a purchase by video needs both to
    /// be true.
    /// </summary>
    public bool CanBeBoughtWithRv => _videos is { IsRewardedVideoAdAvailable: true };

    public bool IsHiddenFromStore => IsInitialized && !CanBeBought && Limitations is { IsHiddenOnActiveLimitation: true };

    /// <summary>
    /// A blocked product is either hidden or disabled, never both. Before Init it is neither.
    /// </summary>
    public bool IsOnDisabledState => IsInitialized && !CanBeBought && !IsHiddenFromStore;

    public bool IsRequiringInfoTextRefreshEverySecond => IsOnDisabledState && Limitations is { HasCooldownOnPurchase: true };

    public bool RequiresUpdateCheckForLimitationStateChanged =>
        Limitations is { HasCooldownOnPurchase: true } or { IsTimeLimitedOffer: true };

    /// <summary>A cooldown runs or an offer's window is open: the stored dates are still needed.</summary>
    public bool IsAnyDateRunning =>
        (Limitations?.CooldownLeft(_cooldownStart) ?? Limitations?.OfferLeft(_offerStart)) is not null;

    public string PurchaseCostFormattedString => BuyMethod switch
    {
        BuyMethod.FREE => Texts.Get("Shop_Free"),
        BuyMethod.RV => $"<sprite=0> {Texts.Get("Shop_Free")}",
        _ => "",
    };

    public string LocalizedProductName => Texts.Get(NameKey(ProductName));

    /// <summary>Of a product or a reward.</summary>
    public static string NameKey(string name) => $"RewardOrProduct{name}";

    public void Init(DialogsManager dialogs, RewardAdsWrapper videos) => (_dialogs, _videos) = (dialogs, videos);

    /// <summary>True when the purchase was begun; one for a video may still fail.</summary>
    public bool TryPurchase()
    {
        if (!CanBeBought)
            return false;

        if (BuyMethod == BuyMethod.RV)
            TryPurchaseWithRV();
        else
            CompletePurchase();

        return true;
    }

    /// <summary>
    /// Does not look at the limits itself; TryPurchase checks them before it comes here. The
    /// rewards are granted only through the callback for success.
    /// </summary>
    public void TryPurchaseWithRV()
    {
        if (CanBeBoughtWithRv)
            _videos?.Request(RewardAdType, CompletePurchase, () => OnPurchaseFailed?.Invoke(this));
        else
            Log.Error($"RV not available. Cannot purchase {ProductID}");
    }

    public string GetPurchaseLimitationInfoText()
    {
        if (!IsOnDisabledState || Limitations is null)
            return "";

        // A running cooldown gives the time left. A product blocked for another reason, such as an
        // offer that has ended, gets the fallback text.
        return Limitations.CooldownLeft(_cooldownStart) is { } left
            ? TimerUtils.GetFormattedTimer(left)
            : Texts.Get(Limitations.LimitationFallbackInfoText);
    }

    /// <summary>May be called every frame; it looks at the clock once a second.</summary>
    public void CheckPurchaseLimitationStateChanged()
    {
        // Cut to whole seconds: calls at 12.1 and 12.9 count as one check, and the next is made
        // from 13.0 on.
        var second = (int)GameTime.RealNow;
        if (!AreLimitationsInitialized || second == _lastCheckSecond)
            return;

        _lastCheckSecond = second;
        if (CanBeBought == _lastVerdict)
            return;

        // The two verdicts are known to differ here, so flipping the stored one brings it level
        // with CanBeBought.
        _lastVerdict = !_lastVerdict;
        OnPurchaseLimitationStateChanged?.Invoke(this);
    }

    public void SetTimeLimitedOfferStartTimeIfNotDoneBefore()
    {
        if (!AreLimitationsInitialized)
            return;

        // A date that is already stored is kept, so calling again cannot restart the offer's
        // window.
        if (_offerStart.HasSavedDate)
            Log.Info($"{ProductID} already saved with key '{_offerStart.Key}'.");
        else
            Log.Info($"{_offerStart.Key} saved to: {StoreNow(_offerStart)}");
    }

    /// <param name="end">Local time.</param>
    public bool TryGetTimeLimitedOfferEndDate(out DateTime end)
    {
        // True means that the window was opened at some time, not that it is still open: the end
        // may lie in the past. When false, end is only the default date.
        var known = Limitations?.OfferEnd(_offerStart);
        end = known.GetValueOrDefault();
        return known.HasValue;
    }

    public void DeletePreference()
    {
        _cooldownStart.DeletePreference();
        _offerStart.DeletePreference();
    }

    /// <summary>
    /// Stores the moment as local time, which is what PurchaseLimitationsData expects when it
    /// converts the date back to UTC to compare.
    /// </summary>
    private static DateTime StoreNow(SaveDataDateTime date)
    {
        var now = GameTime.UtcNow.ToLocalTime();
        date.ConvertDateToBinary(now);
        date.Save();
        return now;
    }

    private void CompletePurchase()
    {
        foreach (var reward in Rewards)
            reward.GrantReward();

        OnPurchaseSuccess?.Invoke(this);
        if (HasConfirmationDialog)
        {
            // A single reward shows its own amount, say 50. Several rewards, or none, show 1.
            var count = Rewards is [var only] ? only.Amount : 1;
            var icon = OptionalConfirmationDialogIconOverride ?? ProductImage;
            _dialogs?.OpenDialog<RewardDialog>()?.SetProductData(icon, count, null);
        }

        // Comes after the success event and the dialog, so listeners to that event still see the
        // product as it was before the new cooldown. A later poll reports the change.
        if (Limitations is { HasCooldownOnPurchase: true })
            StoreNow(_cooldownStart);
    }
}
