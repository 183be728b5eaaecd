/*
 * Builds the shop's sections once at the start and refreshes them on each later showing. Show
 * pauses the game, opens the time-limited offers and redraws the existing sections; OnStart
 * creates them. Both go through RefreshShop, which also renews the purchase subscriptions, the
 * counters and the scroll position. A successful purchase drops the subscriptions and closes the
 * page, and the next Show puts them back.
 */
using Spinneret.Game.UI.Pages.Shop;

namespace Spinneret.Game.UI.Pages;

/// <summary>The shop's page: the catalogue's sections under the player's counters. A purchase closes it.</summary>
public sealed class ShopDialog : TabView
{
    private readonly List<ShopSectionView> _shopSectionsViews = [];
    /// <summary>
    /// Empty until OnStart fills it, so a Show before that subscribes to nothing; the refresh in
    /// OnStart makes up for it.
    /// </summary>
    private ProductData[] _productsOnAllSections = [];

    public required Box DialogRectTransform { get; init; }

    public required Image Background { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required ShopCounter MeatCounter { get; init; }

    public required ShopCounter MutagenCounter { get; init; }

    public required ShopCounter RvTicketCounter { get; init; }

    public override void Show(Action? onEnd)
    {
        base.Show(onEnd);
        Game.EventsManager.PauseGame(true);
        // Comes before the refresh, so that the cards are drawn with the offers already opened.
        Game.PurchaseWrapper.OpenTimeLimitedOffers();
        RefreshShop(destroyPreviousState: false);
    }

    protected override void Init() =>
        Transition = new SimpleDialogTransition(DialogRectTransform, Background, TransitionDuration);

    protected override void OnStart()
    {
        // Taken once, before the first full refresh, which needs it to subscribe. The later
        // refreshes reuse both this list and the section views.
        _productsOnAllSections = [.. Game.PurchaseWrapper.ShopSections.SelectMany(section => section.ProductsOnSection)];
        WhenDestroyed(UnsubscribeToPurchasesCompleted);
        RefreshShop(destroyPreviousState: true);
    }

    private void RefreshShop(bool destroyPreviousState)
    {
        if (destroyPreviousState)
        {
            DestroyPreviousSections();
            CreateSections();
        }
        else
        {
            _shopSectionsViews.ForEach(view => view.RefreshSection(destroyPreviousState: false));
        }

        SubscribeToPurchasesCompleted();
        RefreshCounters();
        Run(WaitRebuildAndRefreshPosition());
    }

    private void DestroyPreviousSections()
    {
        _shopSectionsViews.ForEach(view => view.Node.Destroy());
        _shopSectionsViews.Clear();
    }

    private void CreateSections()
    {
        foreach (var section in Game.PurchaseWrapper.ShopSections)
        {
            var view = section.SectionViewPrefab();
            ScrollRect.Content.AddChild(view.Node);
            view.Init(section);
            _shopSectionsViews.Add(view);
        }
    }

    private void SubscribeToPurchasesCompleted()
    {
        // Every refresh comes through here, and a product may stand in two sections.
        foreach (var product in _productsOnAllSections)
        {
            // Removing a handler that is not attached does nothing, so each product ends up with
            // one handler, however often it is listed.
            product.OnPurchaseSuccess -= OnPurchaseSuccess;
            product.OnPurchaseSuccess += OnPurchaseSuccess;
        }
    }

    private void UnsubscribeToPurchasesCompleted()
    {
        foreach (var product in _productsOnAllSections)
            product.OnPurchaseSuccess -= OnPurchaseSuccess;
    }

    private void RefreshCounters()
    {
        MeatCounter.SetCounter(Game.Meat);
        MutagenCounter.SetCounter(Game.Mutagen);
        RvTicketCounter.SetCounter(Game.SkipitsRVTickets);
    }

    private void OnPurchaseSuccess(ProductData product)
    {
        // Unsubscribing first means a further success on any of these products does not close the
        // page again.
        UnsubscribeToPurchasesCompleted();
        RefreshCounters();
        Close();
    }

    private IEnumerator<Wait> WaitRebuildAndRefreshPosition()
    {
        // The position is set a frame after the refresh, when the changed content has had a frame
        // to settle.
        yield return Wait.Frame;
        ScrollRect.NormalizedPosition = 1;
    }
}
