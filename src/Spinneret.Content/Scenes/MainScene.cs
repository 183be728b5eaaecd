/*
 * Assembles the playable world from the tuning and ties its parts together in one GameManager.
 * Build is an iterator: its caller has to step it to the end, since the manager is added only
 * after the last yield. The order follows what each part needs: the interface takes the cameras,
 * the player starts where the nest says, the units take the player, and the quests take parts of
 * the interface and the nest. The private helpers make the pools, units, mutations and army that
 * Build passes on.
 */
using Spinneret.Content.Models.Creatures.Players;
using Spinneret.Content.Scenes.Landscape;
using Spinneret.Content.Screens;
using Spinneret.Content.Templates;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes;

/// <summary>The world and its interface. It is built behind the loading bar, so each yield gives the bar a frame.</summary>
public static class MainScene
{
    public static IEnumerator<Wait> Build(Scene scene, GameTuning tuning)
    {
        // Components wake in the order of the tree, and everything else relies on these two.
        var root = scene.Root;
        // The node takes its place in the tree now, but its component is added last, when all that
        // it refers to exists. Creating the node later would move it behind the others in the
        // waking order.
        var managers = root.AddChild("Game manager");
        root.AddChild("Pools").Add(new PoolManager([.. Pools(tuning)]));

        var cameras = CameraRig.Build(root);
        // The land is built in stages of its own, and each stage passes one frame on to the
        // loading bar.
        for (var land = Land.Build(root, tuning.Map); land.MoveNext();)
            yield return Wait.Frame;

        var ui = GameInterface.Build(root, tuning, cameras.Camera, cameras.WorldCamera);
        yield return Wait.Frame;

        var nest = NestScene.Build(root, tuning);
        yield return Wait.Frame;

        // The start lies behind the nest's door, so the nest has to be built first.
        var player = PlayerTemplate.Build(tuning.Player, nest.PlayerStart);
        root.AddChild(player.Node);
        cameras.Follow(player.Node);
        yield return Wait.Frame;

        var units = AddUnits(root, tuning, player);
        var zones = ZonesScene.Build(root, tuning);
        yield return Wait.Frame;

        var cohortix = ServicesScene.Build(root, tuning, ui.GameScreen);
        var quests = QuestScene.Build(root, tuning, player.Node, ui.Canvas, ui.MeatButton, ui.MutagenButton, nest.OvipositorArea);

        // This one wrapper goes to the statistics, the player's model, the reward ads and the
        // manager. The statistics and the prices below are likewise shared, so make no second
        // copies for single users.
        var analytics = new AnalyticsWrapper(tuning.Analytics);
        var statistics = new StatisticsDataObject(analytics);
        var playerModel =
            new PlayerModel(tuning.Player, new(tuning.Upgrades, analytics), Mutations(tuning), statistics, analytics);
        var prices = new SpidersPrices(tuning.SpiderPrices);
        managers.Add(new GameManager
        {
            AnalyticsWrapper = analytics,
            Statistics = statistics,
            BalanceSettings = new(tuning.Balance),
            PlayerModel = playerModel,
            ArmyController = Army(tuning.Army, prices, playerModel),
            SpidersPrices = prices,
            OvipositorModel = BroodScene.OvipositorModel(tuning),
            RewardAdsWrapper = ServicesScene.RewardAds(tuning, analytics),
            PurchaseWrapper = ServicesScene.Purchases(tuning),
            Cohortix = cohortix,
            UnitsManager = units,
            NestMediator = nest.Mediator,
            MutagenGenerator = nest.Generator,
            QuestManager = quests,
            ZonesManager = zones,
            UIManager = ui.UIManager,
            GameScreen = ui.GameScreen,
            Counters = ui.Counters,
        });
    }

    /// <summary>
    /// The pools are collected before any of the world is built. Templates with several pools are
    /// spread into the list, the others add one each.
    /// </summary>
    private static IEnumerable<PoolController> Pools(GameTuning tuning) =>
    [
        HumanTemplates.Pools(tuning), SpiderTemplates.Pools(tuning), MonsterTemplates.Pools(tuning), ProjectileTemplates.Pools(),
        .. NestScene.Pools(tuning), .. ZonesScene.Pools(tuning), ServicesScene.Pools(tuning), GameInterface.Pools(),
    ];

    private static UnitsManager AddUnits(Node root, GameTuning tuning, Player player)
    {
        var node = root.AddChild("Units");
        // The hatchling looks follow the order of the adults in the tuning.
        var units = node.Add(new UnitsManager
        {
            Player = player,
            CivilWaypoints = [.. tuning.Map.Waypoints.Select(point => point.Position)],
            Configs = [.. tuning.Army.Adults.Select(kind => SpiderLooks.HatchlingOf(kind.Type))],
        });

        // The same civilian tuning serves the spawners, which get the interval from the balance,
        // and the first humans, who are placed directly.
        var civil = tuning.Humans[HumanType.Civil];
        foreach (var point in tuning.Map.CivilianSpawns)
            node.AddChild("Civilians", point.Position).Add(new CivilSpawner(civil, tuning.Balance.CivilianInterval));

        foreach (var point in tuning.Map.FirstHumans)
            node.AddChild(HumanTemplates.Civil(tuning.Humans, placedAs: civil).Node).LocalPosition = point.Position;

        return units;
    }

    private static PlayerMutations Mutations(GameTuning tuning) => new(
        [.. tuning.Branches.Select(branch => BranchData.For(new(branch, level => PlayerModels.Portrait(branch.Id, level))))],
        Icons.MysterySpider);

    private static ArmyController Army(ArmyTuning army, SpidersPrices prices, PlayerModel player)
    {
        // The groups keep the tuning's order. The child's model is handed over separately, beside
        // the groups.
        GroupData[] groups = [.. army.Groups.Select(group => new GroupData(group, [.. group.Kinds.Select(ModelOf)]))];
        return new(groups, ModelOf(SpiderType.Child), prices, player);

        SpiderModel ModelOf(SpiderType type) => SpiderModel.For(army[type], SpiderLooks.LookOf(type));
    }
}
