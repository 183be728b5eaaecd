namespace Spinneret.Game.World.Zones;

/// <summary>A zone's slots for one variant of camp, and the timer that refills them.</summary>
public sealed class ZoneDataBlock(BlockTuning tuning, IEnumerable<Node> slotsPoints)
{
    private readonly CampSlot[] _slots = [.. slotsPoints.Select(point => new CampSlot(point))];
    private Zone _zone = null!;
    private Routine? _spawnRoutine;

    public event Action? OnCampRemoved;

    /// <summary>The timer has run out; the camp itself comes a frame later at the earliest.</summary>
    public event Action? OnTimerElapsed;

    public CampVariant CampVariant => tuning.Variant;

    public IReadOnlyList<CampSlot> Slots => _slots;

    public int CampsCount { get; private set; }

    /// <summary>The camps that <see cref="SpawnAll"/> puts up.</summary>
    public int Capacity => Math.Min(_slots.Length, tuning.MaxCampsCount);

    public Timer Timer { get; } = new(tuning.SpawnCooldown);

    /// <summary>There is room for a camp, and the player has come far enough to meet one.</summary>
    public bool CanRespawn =>
        !IsFull && Game.PlayerModel.Level > 1
        && Game.QuestManager.IDPair >= (CampVariant == CampVariant.Small ? QuestGates.Camps : QuestGates.Laboratories);

    private static GameManager Game => GameManager.Instance;

    private bool IsFull => CampsCount >= tuning.MaxCampsCount;

    private bool IsSpawning => _spawnRoutine is { IsRunning: true };

    public void Init(Zone zone)
    {
        _zone = zone;
        Timer.OnElapsed += RaiseTimerElapsedEvent;
        Camp.OnDeath += RemoveCamp;
    }

    public void SubscriptionRelease()
    {
        Timer.OnElapsed -= RaiseTimerElapsedEvent;
        Camp.OnDeath -= RemoveCamp;
    }

    /// <summary>Once a frame, while the zone is open.</summary>
    public void Update()
    {
        if (!Game.QuestManager.IsQuestslineInitalized)
            return;

        if (IsFull || !Timer.IsRunning)
            Timer.Reset(tuning.SpawnCooldown);
        if (IsFull)
            Timer.Stop();
        else if (CanRespawn)
            Timer.Update(withReset: false);
    }

    /// <summary>Asks for one more camp, even beyond the maximum. False while another is on its way.</summary>
    public bool SpawnCamp()
    {
        if (IsSpawning)
            return false;

        _spawnRoutine = _zone.Run(SpawnRoutine());
        return true;
    }

    public void SpawnAll()
    {
        foreach (var slot in _slots.Take(Capacity).Where(slot => slot.IsFree))
            Fill(slot);
    }

    public CampSlot? GetFreeSlot() => Array.FindAll(_slots, slot => slot.IsFree) is [_, ..] free ? Rng.Pick(free) : null;

    /// <summary>The saved camps are back within this call, so no save can come between and miss them.</summary>
    /// <param name="catchesUp">Whether the time away counts towards the next camp.</param>
    public void Load(int campsCount, bool catchesUp, string offlineTime, float remainingTime)
    {
        while (CampsCount < campsCount && GetFreeSlot() is { } slot)
            Fill(slot);

        if (!IsFull && catchesUp && TimeData.Since(offlineTime) is { } away)
            Timer.Reset(Math.Min(remainingTime, tuning.SpawnCooldown) - (float)away.TotalSeconds);
    }

    /// <summary>A camp that is still collapsing has paid its rewards, and must not come back whole.</summary>
    public (int CampsCount, float RemainingTime) CastData() =>
        (CampsCount - _slots.Count(slot => slot.Camp is { IsDead: true }), Math.Max(0, Timer.Remained));

    private IEnumerator<Wait> SpawnRoutine()
    {
        CampSlot? slot;
        do
            yield return Wait.Frame;
        while ((slot = GetFreeSlot()) is null);

        // This camp is the one that the time away had earned.
        if (Timer.Duration < tuning.SpawnCooldown)
            Timer.Reset(tuning.SpawnCooldown);
        Fill(slot);
    }

    private void Fill(CampSlot slot)
    {
        slot.IsFree = false;
        CampsCount++;
        _zone.SetupSpawner(CampVariant, slot);
    }

    private void RemoveCamp(Camp camp)
    {
        if (Array.Find(_slots, slot => slot.Camp == camp) is not { } emptied)
            return;

        emptied.Camp = null;
        _zone.Run(TimerCoroutine.Waiter(() => emptied.IsFree = true, _zone.ReleaseSlotDelay));
        CampsCount--;
        OnCampRemoved?.Invoke();
    }

    private void RaiseTimerElapsedEvent()
    {
        if (SpawnCamp())
            OnTimerElapsed?.Invoke();
    }
}
