/*
 * Ties the lab block's life cycle to what the player sees. A lab camp's fall raises
 * OnCampDestroyed and shows the ruin. When the block's timer runs out, the static OnCampSpawned
 * moves each subscribed MonsterZone, this one included, to its next kind before the new camp is
 * placed. InitBlocks must have run before the timer members are read, since it looks up the block.
 */
namespace Spinneret.Game.World.Zones;

/// <summary>The zone whose laboratory block holds the boss. Between two bosses it shows a ruin and a countdown.</summary>
public sealed class BossZone(ZoneTuning tuning, ZoneGate gate) : MonsterZone(tuning, gate)
{
    private ZoneDataBlock _labBlock = null!;
    private int _shownSeconds = -1;

    /// <summary>The next boss is due; its camp is placed a frame later.</summary>
    public static event Action? OnCampSpawned;

    public event Action? OnCampDestroyed;

    public required RaiderSpawner RaiderSpawner { get; init; }

    /// <summary>Seen through the fence, until it is down.</summary>
    public required IReadOnlyList<Node> PresetObjects { get; init; }

    public required Node DestroyedCamp { get; init; }

    public required Label TimerText { get; init; }

    public Timer BlockTimer => _labBlock.Timer;

    public bool CouldUpdateTimer => _labBlock.CanRespawn;

    public override void Load(ZoneData data, string offlineTime)
    {
        base.Load(data, offlineTime);
        RaiderSpawner.SetType(CampsType);
        DestroyedCamp.Active = _labBlock.CampsCount == 0;
    }

    public override void SetupSpawner(CampVariant variant, CampSlot slot)
    {
        base.SetupSpawner(variant, slot);
        if (variant == CampVariant.Lab)
            DestroyedCamp.Active = false;
    }

    protected override void OnFenceHidden(bool isLoad)
    {
        foreach (var preset in PresetObjects)
            preset.Active = false;
        base.OnFenceHidden(isLoad);
    }

    protected override void InitBlocks()
    {
        base.InitBlocks();
        _labBlock = this[CampVariant.Lab]!;
        _labBlock.OnCampRemoved += EnableDestroyedCamp;
        _labBlock.OnTimerElapsed += RaiseCampSpawnedEvent;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Cut to whole seconds, so 61.7 counts as 61 and the text is rebuilt only when that number
        // changes; the field's initial -1 lets the first value through, even 0.
        var seconds = (int)Math.Max(0, BlockTimer.Remained);
        if (!IsEnabled || seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        TimerText.Text = TimerUtils.HoursMinutesSeconds(TimeSpan.FromSeconds(seconds));
    }

    private void EnableDestroyedCamp()
    {
        OnCampDestroyed?.Invoke();
        DestroyedCamp.Active = true;
    }

    private void RaiseCampSpawnedEvent()
    {
        // The handlers switch CampsType first, so the raiders get the new boss's kind, not the
        // fallen one's.
        OnCampSpawned?.Invoke();
        RaiderSpawner.SetType(CampsType);
    }
}
