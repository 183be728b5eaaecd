/*
 * Holds the shop's products and sections, tells from which quest on the shop is open, and prepares
 * the products. InitAllProducts gives each product the dialogs and videos it needs, and must run
 * before OpenTimeLimitedOffers, since a product without them ignores the request to start its
 * offer.
 */
namespace Spinneret.Game.Services.Shop;

/// <summary>The shop's catalogue.</summary>
public sealed class PurchasesWrapper
{
    public event Action? OnInitializeSuccess;

    public required IReadOnlyList<ProductData> Products { get; init; }

    public required IReadOnlyList<ShopSectionData> ShopSections { get; init; }

    public int ShowShopAtBlockID { get; init; } = 1;

    public int ShowShopAtQuestID { get; init; } = 2;

    public bool Initialized { get; private set; }

    /// <summary>
    /// The threshold itself counts: with the defaults, block 1 and quest 2 already open the shop.
    /// </summary>
    public bool IsShopAccessible(int block, int quest) =>
        new QuestPosition(block, quest) >= new QuestPosition(ShowShopAtBlockID, ShowShopAtQuestID);

    public void InitAllProducts()
    {
        foreach (var product in Products)
            product.Init(GameManager.Instance.DialogsManager, GameManager.Instance.RewardAdsWrapper);

        Initialized = true;
        OnInitializeSuccess?.Invoke();
    }

    /// <summary>A time-limited offer starts to run when the player first sees it.</summary>
    public void OpenTimeLimitedOffers()
    {
        foreach (var product in Products)
        {
            // An offer with a known end is passed over even when it has run out, so seeing it
            // again does not reopen it.
            if (product.Limitations is { IsTimeLimitedOffer: true } && !product.TryGetTimeLimitedOfferEndDate(out _))
                product.SetTimeLimitedOfferStartTimeIfNotDoneBefore();
        }
    }
}
