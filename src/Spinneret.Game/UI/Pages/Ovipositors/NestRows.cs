/*
 * Keeps the rows of nests in step with the ovipositor's havens and sells the next one. Open draws
 * each row from its haven, puts up the offer, and then listens for eggs being laid and starting to
 * grow until StopListening. A purchase goes through Checkout to the model, after which the offer
 * is worked out again.
 */
namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>The ovipositor's nests. One is on sale at a time: the first that is locked.</summary>
public sealed class NestRows(IReadOnlyList<NestUI> nestUIs) : GameComponent
{
    public IReadOnlyList<NestUI> Rows => nestUIs;

    private static OvipositorModel Model => Game.OvipositorModel;

    public void Open()
    {
        foreach (var row in nestUIs)
            Refresh(row);

        ShowOffer();
        // A laying that began before the page opened raised its event unheard, so it is replayed
        // here. It comes after Refresh, whose Init stops the row's clock and hides its icon.
        if (Model.PlantingProgress > 0)
            StartLayingEgg(Model.CurrentPlantingNestID, Model.CurrentPlantingSpider);

        // Removing the handlers first keeps each subscribed once, even if Open runs twice in a
        // row.
        StopListening();
        Model.OnStartLayingEgg += StartLayingEgg;
        Model.OnStartGrowingEgg += StartGrowingEgg;
    }

    public void StopListening()
    {
        Model.OnStartLayingEgg -= StartLayingEgg;
        Model.OnStartGrowingEgg -= StartGrowingEgg;
    }

    public void ShowOffer()
    {
        // Goes by the order of the rows, and passes over a row that has no haven.
        var next = nestUIs.FirstOrDefault(row => HavenOf(row) is { IsLocked: true });
        // All the buttons go off first, so the return below leaves none on.
        foreach (var row in nestUIs)
            row.SetActiveButton(false);

        // While mutagen is closed to the player, a next nest that costs it stops the sale; later
        // rows are not offered in its place.
        if (next is null || (CostsMutagen(next) && !OvipositorScreen.IsMutagenUnlocked))
            return;

        next.SetActiveButton(true);
        next.UpdatePrices(PricesOf(next));
    }

    protected override void OnCreate()
    {
        foreach (var row in nestUIs)
            row.OnBuy += BuyNest;
    }

    private static OvipositorHaven? HavenOf(NestUI row) =>
        Game.NestMediator.Ovipositor.OvipositorHavens.FirstOrDefault(haven => haven.ID == row.ID);

    /// <summary>
    /// Throws if the model has no prices for the row's ID.
    /// </summary>
    private static IReadOnlyList<CurrencyPrice> PricesOf(NestUI row) =>
        Model.NestPrices.First(nest => nest.NestID == row.ID).Prices;

    private static bool CostsMutagen(NestUI row) => PricesOf(row).Any(price => price.Currency == Currency.Mutagen);

    private static void Refresh(NestUI row)
    {
        if (HavenOf(row) is not { } haven)
            return;

        row.Init(haven.IsLocked);
        // An icon and a countdown appear only for an owned nest with an active haven and a growing
        // egg whose spider is known. The cooldown is cut to whole seconds, so 7.9 starts at 7.
        if (haven is { IsLocked: false, HavenWrapper: { IsActive: true, Egg: { IsGrowing: true, TargetSpider: { } kind } egg } })
        {
            ShowSpider(row, kind);
            row.SetGrowingEgg((int)egg.Cooldown, egg.HealthHandler);
        }
    }

    private static void ShowSpider(NestUI row, SpiderModel kind) =>
        row.SetSpider(Game.ArmyController.GroupOf(kind).Color, kind.Icon);

    private void BuyNest(NestUI row)
    {
        // TryPay takes nothing when any of the prices falls short, so the nest stays locked and on
        // sale.
        if (!Checkout.TryPay(PricesOf(row)))
            return;

        Model.BuyNest(row.ID, row.Position);
        row.Init(locked: false);
        ShowOffer();
    }

    /// <summary>
    /// havenID serves as an index into the rows here, while HavenOf matches by ID, so a row's place
    /// must equal its haven's ID.
    /// </summary>
    private void StartLayingEgg(int havenID, SpiderType type)
    {
        if (Game.ArmyController.GetModelByType(type) is { } model)
            ShowSpider(nestUIs[havenID], model);

        // The clock runs even when no model is found for the type; only the icon is then left as
        // it was.
        nestUIs[havenID].LayingEgg(Model.PlantingTimeLeft, Model.PlantingProgress);
    }

    private void StartGrowingEgg(int havenID, int seconds, HealthHandler eggHealth) =>
        nestUIs[havenID].SetGrowingEgg(seconds, eggHealth);
}
