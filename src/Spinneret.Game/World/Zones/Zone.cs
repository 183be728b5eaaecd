/*
 * Joins the blocks, which count camps and run timers, to the spawner that places them. OnCreate
 * ties each block to the zone, OnFrame drives the blocks while the zone is open, and a block
 * filling a slot calls back into SetupSpawner, which BossZone extends. Load fills slots through
 * that same callback, so CampsType must be right before it runs; CastData turns the blocks' counts
 * and remaining times back into a save record.
 */
namespace Spinneret.Game.World.Zones;

/// <summary>A part of the world that keeps its camps coming.</summary>
public class Zone(ZoneTuning tuning) : GameComponent
{
    private const int RespawnsFromLevel = 2;
    private const int LabCatchUpFromLevel = 3;

    /// <summary>
    /// Set by Unlock alone; a zone enabled through IsEnabled directly is saved with IsUnlocked
    /// false.
    /// </summary>
    private bool _isUnlocked;

    public static event Action<Camp>? OnSpawn;

    /// <summary>The small camps around the nest, and the player level from which each may come.</summary>
    public static IReadOnlyList<(CampType Type, int Level)> Visitors { get; } =
        [(CampType.Default, 0), (CampType.Woodcutter, 3), (CampType.Shaft, 4), (CampType.Mine, 6)];

    public required CampSpawner Spawner { get; init; }

    public required IReadOnlyList<ZoneDataBlock> Blocks { get; init; }

    public bool IsEnabled { get; set; }

    public int ID { get; set; }

    public CampType CampsType { get; protected set; } = tuning.CampsType;

    public ZoneType ZoneType => tuning.Type;

    public int MinLevel => tuning.MinLevel;

    public float ReleaseSlotDelay => tuning.ReleaseSlotDelay;

    /// <summary>Still shut, although the player has the level that opens it.</summary>
    public bool IsDue => !IsEnabled && !tuning.IsManuallyUnlocked && MinLevel <= Game.PlayerModel.Level;

    public ZoneDataBlock? this[CampVariant variant] => Blocks.FirstOrDefault(block => block.CampVariant == variant);

    public void Unlock()
    {
        if (!IsEnabled)
            IsEnabled = _isUnlocked = true;
    }

    public virtual void Load(ZoneData data, string offlineTime)
    {
        var level = Game.PlayerModel.Level;
        this[CampVariant.Small]?.Load(data.Sml, level >= RespawnsFromLevel, offlineTime, data.SmlTime);
        this[CampVariant.Lab]?.Load(data.Lab, level >= LabCatchUpFromLevel, offlineTime, data.LabTime);
        this[CampVariant.Bonus]?.Load(data.Bonus, level >= RespawnsFromLevel, offlineTime, data.BonusTime);
    }

    public ZoneData CastData()
    {
        // A variant without a block is saved as 0 camps and 0 seconds. The virtual overload lets a
        // zone whose fence is still sinking save the camps it is about to get.
        var data = new ZoneData { Type = ZoneType, Id = ID, Locked = !IsEnabled, IsUnlocked = _isUnlocked };
        (data.Sml, data.SmlTime) = Of(CampVariant.Small);
        (data.Bonus, data.BonusTime) = Of(CampVariant.Bonus);
        (data.Lab, data.LabTime) = Of(CampVariant.Lab);
        return data;

        (int, float) Of(CampVariant variant) => this[variant] is { } block ? CastData(block) : default;
    }

    public virtual void SetupSpawner(CampVariant variant, CampSlot slot)
    {
        var isVisitor = variant == CampVariant.Small && CampsType == CampType.Default;
        // At level 4 the pick is among Default, Woodcutter and Shaft; Default's level 0 keeps the
        // list from being empty.
        var type = isVisitor ? Rng.Pick([.. Visitors.Where(visitor => visitor.Level <= Game.PlayerModel.Level)]).Type : CampsType;
        // The zone's blocks share one spawner, so kind and slot are set anew before each Spawn.
        Spawner.SetConfig(type, variant, isNotified: isVisitor);
        Spawner.SetSlot(slot);
        Spawner.Spawn();
        if (slot.Camp is not { } camp)
            return;

        OnSpawn?.Invoke(camp);
        Game.ZonesManager.AddCampInList(camp);
    }

    protected virtual (int CampsCount, float RemainingTime) CastData(ZoneDataBlock block) => block.CastData();

    protected virtual void InitBlocks()
    {
        foreach (var block in Blocks)
        {
            block.Init(this);
            // Blocks listen to the static Camp.OnDeath, which would otherwise go on calling them
            // after the zone is destroyed.
            WhenDestroyed(block.SubscriptionRelease);
        }
    }

    protected override void OnCreate() => InitBlocks();

    protected override void OnFrame()
    {
        for (var i = 0; IsEnabled && i < Blocks.Count; i++)
            Blocks[i].Update();
    }
}
