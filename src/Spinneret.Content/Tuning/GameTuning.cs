/*
 * Loads the game's tuning in one constructor and exposes it through properties without setters.
 * Each read names a file and, for many, a check to run on the result. Some checks compare a file
 * with ones read before it, so the order of the assignments matters: a property used by a check
 * must already be set.
 */
using Spinneret.Game.World.Cages;
using Spinneret.Game.World.Quests.Data;

namespace Spinneret.Content.Tuning;

/// <summary>
/// Every file of <c>content/tuning</c>, read and checked. Nothing changes it, so one copy serves any number of runs.
/// </summary>
public sealed class GameTuning
{
    /// <exception cref="TuningException">A file is missing, malformed or breaks a rule.</exception>
    public GameTuning(string contentFolder)
    {
        // The reader takes the locales, so they are loaded before it.
        Locales = new(contentFolder);
        var reader = new TuningReader(contentFolder, Locales);
        Analytics = reader.Read<AnalyticsTuning>("analytics");
        Ads = reader.Read<AdsTuning>("ads", ServicesChecks.Ads);
        Shop = reader.Read<ShopTuning>("shop", ServicesChecks.Shop);
        Cages = reader.Read<CagesTuning>("cages", ServicesChecks.Cages);
        Hud = reader.Read<HudTuning>("hud");
        Map = reader.Read<MapTuning>("map", MapTuning.Check);
        Quests = reader.Read<QuestChain>("quests", QuestChecks.Check);
        Player = reader.Read<PlayerTuning>("player", PlayerChecks.Check);
        // The lambda reads Player when the check runs, so "player" must be read above; "branches"
        // depends on "quests" in the same way.
        Upgrades = reader.Read<UpgradeTuning[]>("upgrades", (upgrades, check) => PlayerChecks.Check(upgrades, Player, check));
        Branches = reader.Read<BranchTuning[]>("branches", (branches, check) => PlayerChecks.Check(branches, Quests, check));
        Army = reader.Read<ArmyTuning>("army", ArmyTuning.Check);
        // The check is a method of the Army just read, which knows the levels that need a price.
        SpiderPrices = reader.ReadStoredForm<PricesModel>("spider-prices", Army.CheckPrices);
        Humans = reader.Read<HumanTuning>("humans", (humans, check) =>
            check.OneEach(humans.Kinds.Select(kind => kind.Type), Enum.GetValues<HumanType>(), "kinds"));
        Monsters = reader.Read<MonstersTuning>("monsters");
        Balance = reader.Read<BalanceTuning>("balance");
        Nest = reader.Read<NestTuning>("nest", NestTuning.Check);
        Buildings = reader.Read<BuildingsTuning>("buildings", (buildings, check) =>
            BuildingsChecks.Check(buildings, Army, check));
        // Picks the overload of Check that takes an OvipositorTuning; the one for buildings also
        // needs the army and so a lambda.
        Ovipositor = reader.Read<OvipositorTuning>("ovipositor", BuildingsChecks.Check);
        Camps = reader.Read<CampsTuning>("camps", (camps, check) => ZoneChecks.Camps(camps, Balance, check));
        // Passes this object before its constructor has ended. Whatever is assigned above can be
        // used by the check, but Zones itself is still null, so the new zones come as an argument.
        // A file read after this line would be null there too.
        Zones = reader.Read<ZonesTuning>("zones", (zones, check) => ZoneChecks.Zones(zones, this, check));
    }

    public LocaleTables Locales { get; }

    public AnalyticsTuning Analytics { get; }

    public AdsTuning Ads { get; }

    public ShopTuning Shop { get; }

    public CagesTuning Cages { get; }

    public HudTuning Hud { get; }

    public MapTuning Map { get; }

    public CampsTuning Camps { get; }

    public ZonesTuning Zones { get; }

    public QuestChain Quests { get; }

    public PlayerTuning Player { get; }

    public UpgradeTuning[] Upgrades { get; }

    public BranchTuning[] Branches { get; }

    public ArmyTuning Army { get; }

    public PricesModel SpiderPrices { get; }

    public HumanTuning Humans { get; }

    public MonstersTuning Monsters { get; }

    public BalanceTuning Balance { get; }

    public NestTuning Nest { get; }

    /// <summary>
    /// What can be built in the nest; the buildings of camps and lairs are in Camps.
    /// </summary>
    public BuildingsTuning Buildings { get; }

    /// <summary>
    /// Nest and slot prices; where the ovipositor stands and what it costs is in
    /// Buildings.Ovipositor.
    /// </summary>
    public OvipositorTuning Ovipositor { get; }
}
