/*
 * Garrisons a camp as its base does, then adds a fixed number of laborants.
 */
namespace Spinneret.Game.Army.Spawners;

public sealed class LabHumanSpawner(
    IReadOnlyList<HumanConfig> configs, IReadOnlyList<int> strength, HumanConfig laborantConfig, int laborantsCount)
    : DefenderSpawner(configs, strength)
{
    protected override void ClusterSpawn(int iterationPower)
    {
        base.ClusterSpawn(iterationPower);
        // Laborants spend nothing of the strength budget, and their unlock level is not checked.
        for (var i = 0; i < laborantsCount; i++)
            SpawnHuman(laborantConfig, isPreset: true);
    }
}
