/*
 * Takes a human from the units manager, configures it and puts it at a random point on the
 * spawner's ring.
 */
namespace Spinneret.Game.Army.Spawners;

public abstract class HumanSpawner(IReadOnlyList<HumanConfig> configs) : UnitSpawner
{
    protected IReadOnlyList<HumanConfig> Configs => configs;

    protected void SpawnHuman(HumanConfig config, bool isPreset)
    {
        // Callers are not told when nothing was spawned.
        if (!GlobalManager.IsLoaded || Game.UnitsManager.GetHuman(config) is not { } human)
            return;

        human.SetConfig(config, isPreset);
        human.SetStartPoint(PointOnRing());
    }
}
