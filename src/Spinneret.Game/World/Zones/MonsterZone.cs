/*
 * Alternates between Scorpions and Beetles at each BossZone.OnCampSpawned by rotating a queue
 * whose last entry is the current kind.
 */
namespace Spinneret.Game.World.Zones;

/// <summary>A zone of lairs, whose kind of monster changes with every new boss.</summary>
public class MonsterZone(ZoneTuning tuning, ZoneGate gate) : UnlockableZone(tuning, gate)
{
    private readonly Queue<CampType> _queue = [];

    public void InitQueue(CampType current)
    {
        CampsType = current;
        _queue.Clear();
        if (current is CampType.Scorpions or CampType.Beetles)
            _queue.Enqueue(current == CampType.Scorpions ? CampType.Beetles : CampType.Scorpions);
        _queue.Enqueue(current);
    }

    /// <summary>
    /// From Scorpions the queue holds Beetles, Scorpions; one call makes Beetles current and leaves
    /// Scorpions, Beetles. A kind outside that pair queues only itself, so it stays.
    /// </summary>
    public void SetNextCamp() => _queue.Enqueue(CampsType = _queue.Dequeue());

    protected override void OnCreate()
    {
        base.OnCreate();
        InitQueue(CampsType);
        BossZone.OnCampSpawned += SetNextCamp;
        WhenDestroyed(() => BossZone.OnCampSpawned -= SetNextCamp);
    }
}
