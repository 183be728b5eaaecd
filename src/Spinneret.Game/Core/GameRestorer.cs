/*
 * Rebuilds the game from its save. Restore loads statistics, levels and upgrades first, then
 * branches on the saved quest position: before the end of the tutorial the quest line starts from
 * zero, after it currencies, units and nest are handed out. The nest waits in a coroutine for the
 * quest line, so it may be filled only after Restore has returned.
 */
namespace Spinneret.Game.Core;

/// <summary>Hands each system its part of the saved document, as far as the saved quest position allows.</summary>
internal sealed class GameRestorer(GameManager game, SaveData data)
{
    private readonly QuestPosition _position = new(data.Quest.BlockID, data.Quest.QuestID);

    /// <summary>
    /// Judged by the saved position, not by where the quest line stands now.
    /// </summary>
    private bool IsShopAccessible => game.PurchaseWrapper.IsShopAccessible(_position.Block, _position.Quest);

    public void Restore()
    {
        game.Statistics.Load(data.Statistics);
        game.PlayerModel.InitModel(data.Player);
        game.ArmyController.Load();
        game.SpidersPrices.Init();
        // The fresh set is put into the save document itself, so the upgrades are initialised from
        // the list that the document keeps.
        if (data.Player.ParameterUpgrades is [])
            data.Player.ParameterUpgrades = ParameterUpgradeData.Fresh();

        game.PlayerUpgrades.Init(data.Player.ParameterUpgrades);

        // Levels first: a restored spider is born with its kind's health.
        foreach (var model in game.ArmyController.AllModels)
            model.InitModel(data.Spiders);

        if (_position < QuestGates.AfterTutorial)
            BeginAnew();
        else
            Resume();

        game.ZonesManager.Load(data);
        // Comes after the branch, because the counters read the amounts that Resume restores.
        LoadUI();
    }

    private void BeginAnew()
    {
        game.OvipositorModel.Init(false);
        game.Run(game.QuestManager.Load(0, 0, 0));
    }

    private void Resume()
    {
        game.Run(game.QuestManager.Load(_position.Block, _position.Quest, data.Quest.Progress));
        // Sets the amounts directly, without the analytics, statistics and events of a change in
        // play. A saved 50 mutagen comes back as 0 while the position is below its gate and the
        // shop is closed.
        game.RestoreAmounts(
            new()
            {
                Meat = _position >= QuestGates.Meat ? data.Currency.Meat : 0,
                Mutagen = _position >= QuestGates.Mutagen || IsShopAccessible ? data.Currency.Mutagen : 0,
                SkipitsRVTickets = IsShopAccessible ? data.Currency.SkipitsRVTickets : 0,
                BeastCoins = data.Currency.BeastCoins,
            },
            _position >= QuestGates.Potions || IsShopAccessible ? data.Potions.Heal : 0);
        game.MutagenGenerator.Load(data.Time);
        game.UnitsManager.Load(data);
        Leftovers.Restore(data.Pickups);
        game.Run(LoadNest());
    }

    private IEnumerator<Wait> LoadNest()
    {
        // Looks again each frame; no building is loaded before the quest line is ready.
        while (!game.QuestManager.IsQuestslineInitalized)
            yield return Wait.Frame;

        var nest = game.NestMediator;
        nest.Barn.Load(data.Nest);
        nest.Hole.Load(data.Nest);
        nest.Ovipositor.Load(data.Nest);
        nest.TowersController.Load(data.Nest);
        nest.WebController.Load(data.Nest.Webs);
        if (_position >= QuestGates.Meat)
            nest.ShowHole(false);
    }

    private void LoadUI()
    {
        SetUp(CounterType.ArmySize, _position >= QuestGates.Planting);
        SetUp(CounterType.Meat, _position >= QuestGates.Meat, game.Meat);
        SetUp(CounterType.Mutagen, _position >= QuestGates.Mutagen, game.Mutagen);
        // No quest gate here: one saved recruit is enough to show the counter.
        SetUp(CounterType.BeastCoin, data.RecruitsData.Count > 0, game.BeastCoins);
        SetUp(CounterType.SkipitsRVTickets, IsShopAccessible, game.SkipitsRVTickets);

        var tabs = game.GameScreen.Tabs;
        if (IsShopAccessible)
        {
            tabs.TryShowStoreButton(_position.Block, _position.Quest, true);
        }
        else
        {
            tabs.SetActiveTab<ShopDialog>(false);
            tabs.GetButton<ShopDialog>()?.DisableNotifications();
        }

        Potions.Instance?[PotionType.Heal]?.UpdateCount(game.HealPotions, isAnimated: false);
    }

    private void SetUp(CounterType type, bool shown, int? amount = null)
    {
        var counter = game.Counters[type];
        if (shown)
            counter?.Show(false);
        else
            counter?.Hide();

        // Zero is an amount too and is written, even to a hidden counter; only null, as for the
        // army size, leaves the number alone.
        if (amount is { } value)
            counter?.UpdateCounter(value);
    }
}
