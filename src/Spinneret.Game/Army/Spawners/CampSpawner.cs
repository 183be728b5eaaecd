/*
 * Spawn takes the configured camp from the pool, clears the ground around the slot's point and
 * places the camp there. SetSlot and SetConfig must come first, because Spawn reads what they
 * stored.
 */
namespace Spinneret.Game.Army.Spawners;

/// <summary>Puts a pooled camp into a zone's slot, and takes it back once it has fallen.</summary>
public sealed class CampSpawner : GameComponent, ISpawner
{
    private const float ClearedRadius = 10;

    private (CampType Type, CampVariant Variant, bool IsNotified) _config;
    private CampSlot _slot = null!;

    public void SetSlot(CampSlot slot) => _slot = slot;

    public void SetConfig(CampType type, CampVariant variant, bool isNotified) => _config = (type, variant, isNotified);

    public void Spawn()
    {
        var camp = PoolManager.Instance.GetItem(_config.Type, _config.Variant, _config.IsNotified);
        // Clearing comes before the camp is placed, so it cannot touch humans that the camp itself
        // brings in.
        Game.UnitsManager.ClearHumans(_slot.Point.Position, ClearedRadius.GetSqr(), withPreset: true);
        Game.UnitsManager.HumansController.ClearGuardsOf(_slot.Point.Position, ClearedRadius.GetSqr());
        camp?.Spawn(_slot.Point);
        // A null from the pool is stored too, and leaves the slot without a camp.
        _slot.Camp = camp;
    }

    protected override void OnCreate()
    {
        // The event is static, so a handler left on it would keep a destroyed spawner alive and go
        // on calling it.
        Camp.OnDeath += RemoveCamp;
        WhenDestroyed(() => Camp.OnDeath -= RemoveCamp);
    }

    private void RemoveCamp(Camp camp) => camp.Release();
}
