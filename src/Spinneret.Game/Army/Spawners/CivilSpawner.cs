namespace Spinneret.Game.Army.Spawners;

/// <summary>Keeps a trickle of civilians coming while the world has room for them.</summary>
public sealed class CivilSpawner(HumanConfig config, int timeStep) : HumanSpawner([config])
{
    public override void Spawn() => Run(SpawnRoutine());

    protected override void OnStart() => Spawn();

    private IEnumerator<Wait> SpawnRoutine()
    {
        while (true)
        {
            SpawnHuman(Configs[0], isPreset: false);
            while (Game.UnitsManager.HumansCount >= Game.BalanceSettings.MaxUnitsCount)
                yield return Wait.Frame;

            yield return Wait.Seconds(timeStep);
        }
    }
}
