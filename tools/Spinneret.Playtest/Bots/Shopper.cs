/*
 * Decides what is worth buying and buys it by tapping on the game's pages. A call of Shop first
 * deals with a page already open; otherwise, when a visit is due, it goes through the pages for
 * kinds, breeding and upgrades in turn. The choosers KindToBuy, KindToQueue, NestToBuy and
 * UpgradeToBuy read the game's models and tell Visit whether a page is worth opening. On the page,
 * the buying methods tap one thing at a time until nothing more qualifies. Kinds, nests and
 * upgrades must pass CanSpare, which holds back the meat being saved.
 */
using Spinneret.Game.UI.Pages.Arachnarium;
using Spinneret.Game.UI.Pages.Evolution;
using Spinneret.Playtest.Sessions;
using Parameter = Spinneret.Game.Players.Progression.PlayerUpgrade.Parameter;

namespace Spinneret.Playtest.Bots;

/// <summary>Spends on the pages, keeping back what the current quest will cost.</summary>
public sealed class Shopper(Session session, Hand hand)
{
    private const float SecondsBetweenVisits = 20;
    private const float PageSeconds = 0.7f;
    private const int MostPerVisit = 6;

    /// <summary>Kinds to queue, each with the share of the army's places that it should hold.</summary>
    private static readonly (SpiderType Type, float Share)[] s_mix =
    [
        (SpiderType.Warlord, 0.2f), (SpiderType.ScorpionRecruit, 0.15f), (SpiderType.Shooter, 0.25f), (SpiderType.Knight, 0.3f),
        (SpiderType.Worker, 0.05f), (SpiderType.Warrior, 1),
    ];

    /// <summary>
    /// Starts at zero, so the first visit need not wait.
    /// </summary>
    private double _nextVisit;

    private static GameManager Game => GameManager.Instance;

    private static TabsWithButtons Tabs => Game.GameScreen.Tabs;

    private static ArmyController Army => Game.ArmyController;

    /// <summary>True if it looked at a page, or closed one that the game had opened.</summary>
    public bool Shop()
    {
        // An open page is dealt with before the pause and the visit time are looked at, or it
        // could stay open. After a tap on a better branch it is left for the next call; otherwise
        // its tab button closes it.
        if (Tabs.GetActiveTab() is { } open)
        {
            hand.Rest(PageSeconds);
            if (!hand.Tap(BetterBranch(open as EvolutionScreen)?.Button, PageSeconds))
                Toggle(open);

            return true;
        }

        var quest = Game.QuestManager.CurrentQuest is { State: QuestState.Active } active ? active.Type : (QuestType?)null;
        if (Game.GamePaused || Game.Player.IsDown || session.Seconds < _nextVisit)
            return false;

        // The single | has each visit tried even after one succeeded, and each condition is worked
        // out after the purchases before it. A quest for the knight or for an upgrade makes its
        // page worth opening even with nothing to buy.
        var visited = Visit<ArachnariumScreen>(BuyKind, KindToBuy() is not null || quest == QuestType.UnlockKnight)
            | Visit<OvipositorScreen>(Breed, KindToQueue() is not null || NestToBuy() is not null)
            | Visit<UpgradesDialog>(BuyUpgrade, UpgradeToBuy() is not null || quest == QuestType.UpgradeYourself);
        // Twenty seconds after a visit, but only one after finding nothing, so that new means are
        // noticed soon.
        _nextVisit = session.Seconds + (visited ? SecondsBetweenVisits : 1);
        return visited;
    }

    /// <summary>
    /// Only meat is held back: with 50 meat and a goal of 30, a price of 20 passes and 21 does not.
    /// </summary>
    private static bool CanSpare(IEnumerable<CurrencyPrice> prices) => prices.All(price =>
        Game.AmountOf(price.Currency) - (price.Currency == Currency.Meat ? NestChores.SavingsGoal() : 0) >= price.Count);

    /// <summary>
    /// The cheapest by the sum of its prices, with weaving time ranked five times as dear: 10
    /// counts as 50. The cast to a nullable makes an empty list give null and not the enum's zero
    /// value.
    /// </summary>
    private static Parameter? UpgradeToBuy() => Game.PlayerUpgrades.GetAvailableUpgrades(Game.PlayerModel.Level)
        .Where(upgrade => !upgrade.IsMax && CanSpare(upgrade.Prices))
        .OrderBy(upgrade => upgrade.Prices.Sum(price => price.Count) * (upgrade.ParameterType == Parameter.Weaving_time ? 5 : 1))
        .Select(upgrade => (Parameter?)upgrade.ParameterType)
        .FirstOrDefault();

    private static SpiderModel? KindToBuy()
    {
        // The first mutagen is the knight's, and the quest for it comes right after the generator's.
        if (Army.GetModelByType(SpiderType.Knight) is { IsLocked: true } knight)
            return knight.UnlockLevel <= Game.PlayerModel.Level && CanSpare([PriceOf(knight)]) ? knight : null;

        return Army.SpiderModels
            .Where(model => !model.IsMaxLevel && model.UnlockLevel <= Game.PlayerModel.Level && CanSpare([PriceOf(model)]))
            .Where(model => !model.IsLocked
                || (Game.OvipositorModel.IsOvipositorActive && !Game.UnitsManager.IsBossDefeatedNeeded(model.Type)))
            .MinBy(model => PriceOf(model).Count);
    }

    private static CurrencyPrice PriceOf(SpiderModel model)
    {
        var currency = model.Type == SpiderType.ScorpionRecruit ? Currency.BeastCoin : Currency.Mutagen;
        return new(Game.SpidersPrices.GetPrice(model.Type, model.Level, currency), currency);
    }

    private static SpiderType? KindToQueue()
    {
        if (Game.OvipositorModel is not { IsOvipositorActive: true, CouldAddToBuildQueue: true } ovipositor)
            return null;

        // Hatchlings count as what they will become, and queued orders count as well, so that one
        // visit does not order the same kind over and over.
        var kinds = Game.UnitsManager.SpidersController.Units.OfType<Spider>()
            .Select(spider => spider is Child child ? child.ConfigType : spider.Type).Concat(ovipositor.BuildQueue).ToList();
        var eggsWanted = Game.QuestManager.CurrentQuest?.Type == QuestType.PlantEgg;
        // The half rounds to the nearest whole unit: with 20 places and a share of 0.3, a kind of
        // 2 places is wanted while (n + 0.5) * 2 < 6, so until there are three. Larger kinds come
        // first, but a quest for planting eggs takes the smallest.
        return Army.GetAvailableSpiders()
            .Join(s_mix, model => model.Type, entry => entry.Type, (model, entry) => (Model: model, entry.Share))
            .Where(each =>
                (kinds.Count(type => type == each.Model.Type) + 0.5f) * each.Model.RequiredSlots < each.Share * Army.MaxArmySize)
            .OrderBy(each => eggsWanted ? each.Model.RequiredSlots : -each.Model.RequiredSlots)
            .Select(each => (SpiderType?)each.Model.Type)
            .FirstOrDefault();
    }

    private static int? NestToBuy() =>
        Game.OvipositorModel.IsOvipositorActive
        && Game.NestMediator.Ovipositor.OvipositorHavens.FirstOrDefault(haven => haven.IsLocked) is { ID: var id }
        && CanSpare(Game.OvipositorModel.NestPrices.First(nest => nest.NestID == id).Prices)
            ? id
            : null;

    /// <summary>
    /// A change waits until branch 0 has reached level 3, or another branch its last level, and
    /// goes only to a ready branch with a higher id.
    /// </summary>
    private static BranchButton? BetterBranch(EvolutionScreen? page) =>
        Game.Mutations.CurrentBranch is { Id: 0, Level: >= 3 } or { IsLastLevel: true }
            ? page?.Branches.Buttons.FirstOrDefault(button =>
                button is { IsLive: true, State: BranchButtonType.Ready } && button.BranchId > Game.Mutations.CurrentBranch.Id)
            : null;

    private bool BuyUpgrade(UpgradesDialog page) =>
        UpgradeToBuy() is { } parameter && hand.Tap(page.ItemOf(parameter)?.PriceButton.Button);

    private bool BuyKind(ArachnariumScreen page) => CardToBuy(page) is { } card && hand.Tap(card.BuyButton.Button);

    /// <summary>The cheapest card whose button offers a price that can be spared; the knight's first.</summary>
    private static SpiderUnit? CardToBuy(ArachnariumScreen page)
    {
        var onSale = page.Units
            .Where(card => card.BuyButton.Button is { IsLive: true, Interactable: true } && CanSpare([card.Price]))
            .ToList();
        // While the knight is locked nothing else is bought here, even if cheaper cards are on
        // sale; KindToBuy keeps the same rule.
        if (page.Units.FirstOrDefault(card => card.Model is { Type: SpiderType.Knight, IsLocked: true }) is { } knight)
            return onSale.Contains(knight) ? knight : null;

        return onSale.MinBy(card => card.Price.Count);
    }

    /// <summary>
    /// A nest comes before an egg. The choice is made anew at each call, since the last purchase
    /// may have changed what can be spared.
    /// </summary>
    private bool Breed(OvipositorScreen page) => NestToBuy() is { } id
        ? hand.Tap(page.Nests.Rows[id].BuyButton)
        : KindToQueue() is { } type && hand.Tap(page.ButtonOf(type).Button);

    private bool Visit<TPage>(Func<TPage, bool> buyOne, bool isWorthIt) where TPage : TabView
    {
        if (!isWorthIt || Tabs.GetActiveTab() is not null || Tabs.GetTab<TPage>() is not { } page || !Toggle(page))
            return false;

        // Something else may have taken the tap, such as a dialog that opened at that moment: look again later.
        if (Tabs.GetActiveTab() != page)
            return true;

        // A purchase that fails ends the visit early; six are the most.
        for (var bought = 0; bought < MostPerVisit && buyOne(page);)
            bought++;

        Toggle(page);
        return true;
    }

    /// <summary>
    /// The same button opens and closes a page, so the caller must know which of the two the tap
    /// will do.
    /// </summary>
    private bool Toggle(TabView page) =>
        hand.Tap(Game.GameScreen.ButtonTabs.First(tab => tab.View == page).Button.Button, PageSeconds);
}
