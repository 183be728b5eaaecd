/*
 * Keeps the targets in separate registers, the colony, the enemy and the eggs, and passes
 * spawning, removal and searches on to the right one. A unit is taken from its pool and registered
 * in one step, after which the caller places it. A fallen human moves from the living to the dead
 * and is released by RemoveDeadHuman. Boss deaths arrive through a static event and unlock recruit
 * kinds, which are saved and loaded with the army by ArmyRecord.
 */
namespace Spinneret.Game.Core.Units;

/// <summary>Hands out the units of both sides and answers every question of whom to attack.</summary>
public sealed class UnitsManager : GameComponent
{
    private const float RecruitDialogDelay = 2;

    private static readonly (Key Key, SpiderType Type)[] s_developerKeys =
    [
        (Key.S, SpiderType.Warrior), (Key.D, SpiderType.Worker), (Key.F, SpiderType.Knight),
        (Key.G, SpiderType.Shooter), (Key.H, SpiderType.Warlord),
    ];

    public required Player Player { get; init; }

    public required IReadOnlyList<Vector3> CivilWaypoints { get; init; }

    /// <summary>One for each kind that a hatchling can grow into.</summary>
    public required IReadOnlyList<ChildConfig> Configs { get; init; }

    public SpidersController SpidersController { get; } = new();

    public HumansController HumansController { get; } = new();

    public UnitsController EggsController { get; } = new();

    /// <summary>The recruit kinds won from bosses.</summary>
    public Dictionary<SpiderType, bool> RecruitsData { get; } = [];

    /// <summary>
    /// Counts all that is registered on the enemy's side, monsters and camp structures included,
    /// but not the dead that wait to be wrapped.
    /// </summary>
    public int HumansCount => HumansController.UnitsCount;

    /// <summary>
    /// Counts grown spiders alone: the controller overrides the count to pass over hatchlings and
    /// whatever is no Spider.
    /// </summary>
    public int SpidersCount => SpidersController.UnitsCount;

    public bool IsCageSpiderAvailable => SpidersController.IsCageSpiderAvailable;

    /// <summary>It stands at the world's origin; the caller moves it where it belongs.</summary>
    public Spider? GetSpider(SpiderType type)
    {
        // Child has no arm of its own and takes the last one. That hatchling still lacks its
        // config, which GetChild sets.
        var spider = type switch
        {
            SpiderType.Warrior => Take<Warrior>(),
            SpiderType.Knight => Take<Knight>(),
            SpiderType.Shooter => Take<Shooter>(),
            SpiderType.Worker => Take<Worker>(),
            SpiderType.Warlord => Take<Warlord>(),
            SpiderType.ScorpionRecruit => Take<ScorpionRecruit>(),
            SpiderType.BeetleRecruit => Take<BeetleRecruit>(),
            _ => Take<Child>(),
        };
        spider?.Node.Position = Vector3.Zero;
        return spider;

        Spider? Take<T>() where T : Spider => SpidersController.GetUnit<T>(PoolType.Spider);
    }

    public Child? GetChild(SpiderType type)
    {
        var child = GetSpider(SpiderType.Child) as Child;
        // A kind without a config falls back to the first, so a saved hatchling whose kind is gone
        // still comes back. Configs must not be empty when that happens.
        child?.SetConfig(GetChildConfig(type) ?? Configs[0]);
        return child;
    }

    public ChildConfig? GetChildConfig(SpiderType type) => Configs.FirstOrDefault(config => config.Type == type);

    /// <summary>The caller still has to configure and place it.</summary>
    public Human? GetHuman(HumanConfig config) => config.Type switch
    {
        HumanType.Peasant or HumanType.Lumberjack or HumanType.Miner or HumanType.Stonemason =>
            HumansController.GetUnit<MeleeHuman>(PoolType.Human),
        HumanType.TorchBearer => HumansController.GetUnit<FireHuman>(PoolType.Human),
        HumanType.Musketeer or HumanType.RangeCop or HumanType.Sheriff => HumansController.GetUnit<RangeHuman>(PoolType.Human),
        _ => HumansController.GetUnit<CivilHuman>(PoolType.Human),
    };

    public T? GetMonster<T>() where T : Monster => HumansController.GetUnit<T>(PoolType.Monster);

    public void RemoveSpider(Spider spider, float delay) => SpidersController.DelayedRemove(spider, delay);

    public void RemoveMonster(Monster monster, float delay) => HumansController.DelayedRemove(monster, delay);

    /// <summary>A dead human is no target any more, but its body can still be wrapped.</summary>
    public void RemoveHuman(Human human)
    {
        // Unregistering first keeps the body from being found as a living target while it lies
        // among the dead.
        HumansController.Remove(human);
        HumansController.AddDead(human);
    }

    public void RemoveDeadHuman(Human human) => HumansController.RemoveDead(human);

    public void AddPresetHuman(Human human) => HumansController.Add(human);

    public void AddNestStructure(IHealth structure) => SpidersController.Add(structure);

    public void RemoveNestStructure(IHealth structure) => SpidersController.Remove(structure);

    public void AddCampStructure(IHealth structure) => HumansController.Add(structure);

    public void RemoveCampStructure(IHealth structure) => HumansController.Remove(structure);

    public void AddEgg(Egg egg)
    {
        // Registering makes the egg a target for GetNearestEgg. The statistics are raised here and
        // left alone by RemoveEgg.
        EggsController.Add(egg);
        Game.Statistics.AddEgg(1);
    }

    public void RemoveEgg(Egg egg) => EggsController.Remove(egg);

    public Vector3 GetRandomWaypoint() => Rng.Pick(CivilWaypoints);

    /// <summary>
    /// Finds nothing until the game is loaded. The side is the one searched, not the one asking,
    /// and the radius is ignored when withRadius is false.
    /// </summary>
    public IHealth? GetNearestTarget(
        Vector3 origin, Fraction side, float radius, bool withRadius = true, Type? excluded = null) =>
        GlobalManager.IsLoaded ? Of(side).GetNearest(origin, radius, withRadius, excluded) : null;

    public IHealth? GetNearestInFOV(Node origin, Fraction side, float radius, float fieldOfView) =>
        GlobalManager.IsLoaded ? Of(side).GetNearestInFOV(origin, radius, fieldOfView) : null;

    public Human? GetNearestDeadHuman(Vector3 origin, float radius, bool withRadius = true) =>
        GlobalManager.IsLoaded ? HumansController.DeadHumans.GetNearest(origin, radius, withRadius) as Human : null;

    /// <summary>A human's choice: whatever is in reach; else, unless it guards a place, an egg or anyone however far.</summary>
    public IHealth? GetNearestEgg(Vector3 origin, float radius, bool isPreset) =>
        SpidersController.GetNearest(origin, radius, true)
        ?? (isPreset ? null
            : EggsController.GetNearest(origin, radius, false) ?? SpidersController.GetNearest(origin, radius, false));

    /// <summary>
    /// Takes the radius squared, so a reach of 10 is passed as 100; FindAllSpidersInRadius takes it
    /// plain.
    /// </summary>
    public void ClearHumans(Vector3 center, float sqrRadius, bool withPreset) =>
        HumansController.ClearInRadius(center, sqrRadius, withPreset);

    /// <summary>
    /// Measured from the player, edge included. Spiders builds a new list on each read, so the
    /// result can be changed without touching the register; hatchlings are not in it.
    /// </summary>
    public List<Spider> FindAllSpidersInRadius(float radius) =>
        SpidersController.Spiders.FindAll(spider => spider.Node.GetSqrDistance(Player.Node) <= radius.GetSqr());

    /// <summary>
    /// The pattern takes in both recruit kinds before the &amp;&amp; applies, so a kind already won
    /// gives false for either, and a kind that is no recruit gives false at once.
    /// </summary>
    public bool IsBossDefeatedNeeded(SpiderType type) =>
        type is SpiderType.ScorpionRecruit or SpiderType.BeetleRecruit && !RecruitsData.GetValueOrDefault(type);

    public void Save(SaveData data) => ArmyRecord.Write(this, data);

    public void Load(SaveData data) => ArmyRecord.Restore(this, data);

    protected override void OnCreate()
    {
        // The player is registered like any unit of the colony, so that searches on the spiders'
        // side can find it.
        SpidersController.Add(Player);
        Boss.OnDead += GrantRecruit;
        // The event is static and outlives this manager: without unsubscribing, a destroyed
        // manager would be kept alive and still grant recruits.
        WhenDestroyed(() => Boss.OnDead -= GrantRecruit);
    }

    protected override void OnFrame()
    {
        var keyboard = Stage.Current.Keyboard;
        // Key A makes a hatchling of a random kind, the keys in the table a grown spider. None is
        // moved afterwards, so they stay at the world's origin.
        if (keyboard.WentDown(Key.A))
            GetChild(Rng.Pick(Configs).Type);

        foreach (var (key, type) in s_developerKeys)
        {
            if (keyboard.WentDown(key))
                GetSpider(type);
        }
    }

    private UnitsController Of(Fraction side) => side == Fraction.Human ? HumansController : SpidersController;

    private void GrantRecruit(Boss boss)
    {
        // Any boss other than the scorpion counts as the beetle, so a third kind of boss needs a
        // case here.
        var type = boss is ScorpionBoss ? SpiderType.ScorpionRecruit : SpiderType.BeetleRecruit;
        if (!IsBossDefeatedNeeded(type))
            return;

        // Set before the rewards, so a later death of the same kind of boss stops at the check
        // above and gives no second coin or level. The kind stays won even if no model is found
        // below.
        RecruitsData[type] = true;
        Game.Counters[CounterType.BeastCoin]?.Show(true);
        if (Game.ArmyController.GetModelByType(type) is not { } model)
            return;

        model.IncreaseLevel();
        // The level has already risen by now; only the dialog waits for the delay.
        Run(TimerCoroutine.Waiter(Announce, RecruitDialogDelay));

        void Announce() => Game.DialogsManager.OpenDialog<RewardDialog>()?.SetRecruitData(model, null);
    }
}
